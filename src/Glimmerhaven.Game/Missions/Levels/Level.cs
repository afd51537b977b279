using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Missions.Cars;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Game.Missions.Levels;

/// <summary>
/// The root of a mission's place: its named layers, the player's start and the car's spot. It parks the player's car,
/// warns the player who walks out of its trigger box, shows its stains again after a change of quality, and gives and
/// takes the state of its rubbish, bodies and knocked-over furniture for a saved mission.
/// </summary>
internal sealed partial class Level : Component, ITriggerListener
{
    public const string TrashLayer = "Trash";
    public const string BodiesLayer = "Bodies";
    public const string OverturnedFurnitureLayer = "OverturnedFurniture";

    /// <summary>The player's teleport triggers stay off this long after placing, so that the arrival sets none off.</summary>
    private const float TriggersDelay = 0.5f;

    /// <summary>The robot's cells start this far inside the box's corner.</summary>
    private const float AreaInset = 0.25f;

    internal required Node _playerStartLocation;
    internal Vector3 _levelOffsetPosition;
    internal Node? _teleportationTriggers;
    internal LevelLayer[] _levelLayersPrecursor = [];
    internal Node? InteractablesLayer;
    internal required Node _carSpawnLocation;

    private Dictionary<string, Node>? _levelLayers;
    private Dictionary<string, int>? _placedCounts;
    private NewBlotsSpawner? _myBlotSpawner;

    public Node PlayerSpawnPosition => _playerStartLocation;

    /// <summary>The level's stain spawner, on its root or below it.</summary>
    public NewBlotsSpawner? MyBlotSpawner =>
        _myBlotSpawner ??= Node.Get<NewBlotsSpawner>() ?? Node.GetInChildren<NewBlotsSpawner>(includeInactive: true);

    /// <summary>The boot of the parked car.</summary>
    public TrashEmptyPoint? MyTrashEmptyPoint =>
        _carSpawnLocation.Children is [Node car, ..] ? car.Get<TrashEmptyPoint>() : null;

    /// <summary>Places the level under its holder, keeping its pose in the world, and parks the car.</summary>
    public void SetUp(Node levelHolder, CarStoreElementSO? car)
    {
        _placedCounts = GetAllLayers().ToDictionary(layer => layer.Key, layer => layer.Value.Children.Count);
        Node.SetActive(true);
        Node.SetParent(levelHolder, keepWorldPose: true);
        SetCar(car);
        if (_teleportationTriggers is not null)
            StartRoutine(EnableTriggersLater(_teleportationTriggers));
    }

    /// <summary>Replaces the parked car with this one, at the spot's origin. A car without a template changes nothing.</summary>
    public void SetCar(CarStoreElementSO? car)
    {
        if (car?.CarPrefab is not { } template)
            return;
        if (_carSpawnLocation.Children is [Node previous, ..])
        {
            // Taken off the spot at once, so that the new car is its first child from now on.
            previous.SetParent(null);
            previous.Destroy();
        }
        Node parked = template.Instantiate(_carSpawnLocation) switch
        {
            Node node => node,
            Component component => component.Node,
            _ => throw new InvalidOperationException($"The car {car.CarID} builds neither a node nor a component."),
        };
        parked.LocalPosition = Vector3.Zero;
        parked.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The layer so named, or none.</summary>
    public Node? GetLayer(string layerName) =>
        (_levelLayers ??= BuildLayers()).TryGetValue(layerName, out Node? layer) ? layer : null;

    public Dictionary<string, Node> GetAllLayers() => _levelLayers ??= BuildLayers();

    /// <summary>
    /// How many things the layer so named held as the level was placed, before any was done or a saved mission took
    /// away what had been; as many as it holds now for a level that was never placed.
    /// </summary>
    public int PlacedCount(string layerName) =>
        _placedCounts?.GetValueOrDefault(layerName) ?? GetLayer(layerName)?.Children.Count ?? 0;

    /// <summary>
    /// Destroys everything in the layer so named, a bag of it in the hand included; nothing when there is none. The layer
    /// is empty at once, so that a save in the same frame finds it so: stains are reported cleaned and the rest is
    /// taken out of it before it goes.
    /// </summary>
    public void ClearLayer(string layerName)
    {
        if (GetLayer(layerName) is not { } layer)
            return;
        if (
            InteractionSystem.InstanceIfAlive is { } hand
            && hand.GetGrabbedObject() is TrashBag { PickedUpAt: { } spot } bag
            && spot.Parent == layer
        )
        {
            hand.LeaveGrabbed(bag);
            bag.Node.Destroy();
        }
        foreach (Node child in layer.Children.ToArray())
        {
            child.Get<Blot>()?.CleanAtOnce();
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>
    /// The playing area in the ground plane from the root's trigger box: a corner a full size below the box's centre,
    /// a quarter metre in, and the box's size. The robot's grid adds half the size back. Zero without a trigger box.
    /// </summary>
    public (Vector2 Corner, Vector2 Size) GetLevelPlayingArea()
    {
        (Vector2, Vector2) area = (Vector2.Zero, Vector2.Zero);
        foreach (Component component in Node.Components)
        {
            if (component is BoxCollider { IsTrigger: true } box)
            {
                Vector3 c = box.Center;
                Vector3 s = box.Size;
                area = (new Vector2(c.X - s.X + AreaInset, c.Z - s.Z + AreaInset), new Vector2(s.X, s.Z));
            }
        }
        return area;
    }

    /// <summary>Asks the player whether to leave the mission.</summary>
    public void EndCurrentQuest() =>
        UIController.Instance.ShowUIScreen(typeof(UIConfirmLeaveMission), true, null, true);

    /// <summary>Moves the level to its offset within its parent.</summary>
    public void SetPosition() => Node.LocalPosition = _levelOffsetPosition;

    /// <summary>Switches the stain layers off for a frame, so that they are drawn anew in the new quality.</summary>
    public void RefreshBloodLayers(int previous, int current) => StartRoutine(RefreshLayers());

    public void OnLeft(Collider other)
    {
        if (other.Node.Layer != Layers.Player)
            return;
        Log.Info($"Trigger exit for other {other.Node.Name}[Layer:{other.Node.Layer}]");
        UIController.Instance.ShowUIScreen(typeof(UILeavingMissionArea), false, null, true);
    }

    protected override void OnCreate() => _levelLayers ??= BuildLayers();

    protected override void OnEnable() => World.Stage.QualityLevelChanged.Add(RefreshBloodLayers);

    protected override void OnDisable() => World.Stage.QualityLevelChanged.Remove(RefreshBloodLayers);

    private Dictionary<string, Node> BuildLayers() =>
        _levelLayersPrecursor.ToDictionary(layer => layer.LayerName, layer => layer.Layer);

    private IEnumerator<Wait> EnableTriggersLater(Node triggers)
    {
        triggers.SetActive(false);
        yield return Wait.Seconds(TriggersDelay);
        triggers.SetActive(true);
    }

    private IEnumerator<Wait> RefreshLayers()
    {
        yield return Wait.EndOfFrame;
        foreach ((string name, Node layer) in GetAllLayers())
        {
            if (layer.Children is [Node first, ..] && first.Get<Blot>() is not null)
            {
                layer.SetActive(false);
                Log.Info($"Reseting layer {name}:[{layer.Name}]");
            }
        }
        yield return Wait.EndOfFrame;
        foreach (Node layer in GetAllLayers().Values)
        {
            if (!layer.IsActiveSelf)
                layer.SetActive(true);
        }
    }
}
