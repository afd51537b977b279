using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Cars;

namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>
/// Owns the hideout: shows it while the player is home and hides it while a mission's place is out, furnishes it with
/// the elements the player owns and has chosen, parks the chosen car in its garage, and greets the player coming home:
/// the trash can emptied, a carried bag gone, a reminder to wash dirty tools and now and then a request for a rating.
/// </summary>
internal sealed partial class HideoutManager : Singleton<HideoutManager>
{
    internal required Node _carLocation;
    internal required VoidEventChannelSO _newCarSelectedEvent;

    /// <summary>The hideout's root, whose active state is whether the hideout shows.</summary>
    internal required Node _hideout;

    /// <summary>Whether the player is home, with no mission's place out.</summary>
    public bool IsHideoutActive => _hideout.IsActiveSelf;

    /// <summary>Shows or hides the hideout. Coming home empties the trash can and drops a carried bag.</summary>
    public void SetHideoutVisible(bool visible)
    {
        if (_hideout.IsActiveSelf == visible)
            return;
        _hideout.SetActive(visible);
        if (!visible)
            return;
        SetCar(CarController.InstanceIfAlive?.GetSelectedCar());
        ToolController.InstanceIfAlive?.CleanTool(ToolCategory.TrashCan);
        if (InteractionSystem.InstanceIfAlive is { } system && system.GetGrabbedObject() is TrashBag bag)
        {
            system.LeaveGrabbed(bag);
            bag.Node.Destroy();
        }
        StartRoutine(RemindOfDirtyTools());
        StartRoutine(AskForRating());
    }

    /// <summary>Parks the car in the garage in place of the one there. No car changes nothing.</summary>
    public void SetCar(CarStoreElementSO? car)
    {
        if (car is null)
            return;
        DestroyChildren(_carLocation);
        if (car.InHideoutCarPrefab is { } template)
            Place(template, _carLocation, Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataSaver.OnDataLoaded.Add(DataLoaded);
        DataSaver.OnDataSave.Add(SaveData);
        _newCarSelectedEvent.RegisterListener(ParkSelectedCar);
    }

    protected override void OnFirstFrame()
    {
        if (_ownedElements is not { Count: > 0 })
            SetUpInitialElements();
    }

    protected override void OnDestroy()
    {
        DataSaver.OnDataLoaded.Remove(DataLoaded);
        DataSaver.OnDataSave.Remove(SaveData);
        _newCarSelectedEvent.UnregisterListener(ParkSelectedCar);
    }

    private static void DestroyChildren(Node node)
    {
        foreach (Node child in node.Children.ToArray())
        {
            // Off the spot at once, so that what replaces it is its only child from now on.
            child.SetParent(null);
            child.Destroy();
        }
    }

    private static Node Place(ITemplate<SceneObject> template, Node parent, Vector3 offset, Quaternion rotation)
    {
        Node placed = template.Instantiate(parent) switch
        {
            Node node => node,
            Component component => component.Node,
            _ => throw new InvalidOperationException($"{template.Name} builds neither a node nor a component."),
        };
        placed.LocalPosition = offset;
        placed.LocalRotation = rotation;
        placed.SetActive(true);
        return placed;
    }

    private void ParkSelectedCar() => SetCar(CarController.InstanceIfAlive?.GetSelectedCar());
}
