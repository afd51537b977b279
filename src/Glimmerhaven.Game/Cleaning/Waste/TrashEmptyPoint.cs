using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;

namespace Glimmerhaven.Game.Cleaning.Waste;

/// <summary>A car's trunk: fixed slots per kind of bag that fill one after another and keep what lands in them.</summary>
internal sealed partial class TrashEmptyPoint : Interactable
{
    internal required TrashEmptyPointsOfType[] _trashPointsPrecursor;

    private readonly Dictionary<TrashEmptyPointType, Node[]> _trashPoints = [];
    private readonly Dictionary<TrashEmptyPointType, int> _currentTrashPoints = [];

    public override void OnInteractionAction(InteractionSystem context) { }

    // Only held bags and a full collector use the trunk.
    public override bool CanBeInteracted(InteractionSystem context) => false;

    public bool HasEmptyTrashPoints(TrashEmptyPointType type) =>
        _trashPoints.TryGetValue(type, out Node[]? slots) && _currentTrashPoints[type] < slots.Length;

    /// <summary>The next slot of the kind; once all are used, the first again, while the count keeps growing.</summary>
    public Node? GetTrashPoint(TrashEmptyPointType type)
    {
        if (!_trashPoints.TryGetValue(type, out Node[]? slots) || slots.Length == 0)
            return null;
        int index = _currentTrashPoints[type] % slots.Length;
        _currentTrashPoints[type]++;
        return slots[index];
    }

    /// <summary>How many slots the trunk has for the kind.</summary>
    public int SlotCount(TrashEmptyPointType type) =>
        _trashPoints.TryGetValue(type, out Node[]? slots) ? slots.Length : 0;

    /// <summary>Counts slots of the kind as used without putting anything in them.</summary>
    public void SkipSlots(TrashEmptyPointType type, int count)
    {
        if (count > 0 && _currentTrashPoints.ContainsKey(type))
            _currentTrashPoints[type] += count;
    }

    /// <summary>Element k is the used count of the kind numbered k.</summary>
    public int[] GetFilledSlotsArray()
    {
        int[] filled = new int[_currentTrashPoints.Count];
        foreach ((TrashEmptyPointType type, int used) in _currentTrashPoints)
        {
            if ((int)type < filled.Length)
                filled[(int)type] = used;
        }
        return filled;
    }

    /// <summary>
    /// Puts a restored bag, already stripped of its rules, into the next slot of its kind; false, leaving it where it
    /// is, when the trunk has no slot of that kind.
    /// </summary>
    public bool ForceFillSlot(TrashEmptyPointType slotType, Node slotFillerObject)
    {
        if (GetTrashPoint(slotType) is not { } slot)
        {
            Log.Error("Something went wrong with loading trash empty point data");
            return false;
        }
        slotFillerObject.Get<RigidBody>()?.Destroy();
        slotFillerObject.SetPose(slot.Position, slot.Rotation);
        slotFillerObject.SetParent(slot, keepWorldPose: true);
        return true;
    }

    public void ClearAllTrash()
    {
        foreach ((TrashEmptyPointType type, Node[] slots) in _trashPoints)
        {
            foreach (Node slot in slots)
            {
                foreach (Node child in slot.Children.ToArray())
                {
                    child.SetParent(null, keepWorldPose: true);
                    child.Destroy();
                }
            }
            _currentTrashPoints[type] = 0;
        }
    }

    protected override void OnCreate()
    {
        foreach (TrashEmptyPointsOfType points in _trashPointsPrecursor)
        {
            _trashPoints[points.PointType] = points.PointLocations;
            _currentTrashPoints[points.PointType] = 0;
        }
    }
}
