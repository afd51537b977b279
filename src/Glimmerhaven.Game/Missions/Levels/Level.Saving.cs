using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Game.Missions.Levels;

internal sealed partial class Level
{
    /// <summary>
    /// The state of the rubbish, the bodies and the knocked-over furniture: where the bags lie, which pieces and bodies
    /// are left, which bodies lie bagged, which furniture still lies. Bodies that were carried away are in neither list
    /// of bodies. A bag in the hand lies where it was picked up, and so does a piece of furniture being carried.
    /// </summary>
    public (
        List<Vector3> TrashBagPositions,
        List<string> NotCollectedTrash,
        List<string> BaggedBodies,
        List<string> NotCollectedBodies,
        List<string> RemainingOverturnedFurniture
    ) GetSaveData()
    {
        List<Vector3> bags = [];
        List<string> trashLeft = [];
        List<string> bagged = [];
        List<string> bodiesLeft = [];
        Node? carried = (InteractionSystem.InstanceIfAlive?.GetGrabbedObject() as TrashBag)?.PickedUpAt;
        foreach (Node child in GetLayer(TrashLayer)?.Children ?? [])
        {
            if (child.Get<TrashBag>() is not null || child == carried)
                bags.Add(child.Position);
            else if (child.Get<Trash>() is not null)
                trashLeft.Add(child.Name);
        }
        foreach (Node child in GetLayer(BodiesLayer)?.Children ?? [])
        {
            if (child.Get<Corpse>() is not null)
                bodiesLeft.Add(child.Name);
            else
                bagged.Add(child.Name);
        }
        // A righted piece stands on its spot, outside the layer.
        List<string> furnitureLeft =
        [
            .. (GetLayer(OverturnedFurnitureLayer)?.Children ?? [])
                .Where(child => child.Get<OverturnedFurniture>() is not null)
                .Select(child => child.Name),
        ];
        return (bags, trashLeft, bagged, bodiesLeft, furnitureLeft);
    }

    /// <summary>
    /// Brings a freshly placed level to a saved state: what is not listed as left is gone, bags lie where they were,
    /// bodies listed as bagged are bagged, and knocked-over furniture not listed as lying stands on its spot. Missing
    /// lists count as empty.
    /// </summary>
    public void LoadLevelData(
        ITemplate<TrashBag> trashBagPrefab,
        IEnumerable<Vector3>? trashBagPositions,
        IEnumerable<string>? notCollectedTrash,
        IEnumerable<string>? baggedBodies,
        IEnumerable<string>? notCollectedBodies,
        IEnumerable<string>? remainingOverturnedFurniture
    )
    {
        if (GetLayer(TrashLayer) is { } trash)
        {
            HashSet<string> left = [.. notCollectedTrash ?? []];
            foreach (Node child in trash.Children.ToArray())
            {
                if (!left.Contains(child.Name))
                    child.Destroy();
            }
            foreach (Vector3 position in trashBagPositions ?? [])
                trashBagPrefab.Instantiate(position, Quaternion.Identity, trash);
        }
        if (GetLayer(BodiesLayer) is { } bodies)
        {
            HashSet<string> bagged = [.. baggedBodies ?? []];
            HashSet<string> left = [.. notCollectedBodies ?? []];
            foreach (Node child in bodies.Children.ToArray())
            {
                if (bagged.Contains(child.Name) && child.Get<Corpse>() is { } corpse)
                    corpse.BagBody();
                else if (!left.Contains(child.Name))
                    child.Destroy();
            }
        }
        if (GetLayer(OverturnedFurnitureLayer) is { } overturned)
        {
            HashSet<string> lying = [.. remainingOverturnedFurniture ?? []];
            Stack<OverturnedFurniture> righted = new(
                overturned
                    .Children.Where(child => !lying.Contains(child.Name))
                    .Select(child => child.Get<OverturnedFurniture>())
                    .OfType<OverturnedFurniture>()
            );
            while (righted.TryPop(out OverturnedFurniture? piece))
                piece.SetOnFixedPosition();
        }
    }
}
