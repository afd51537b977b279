using Glimmerhaven.Game.Core.Behaviours;

namespace Glimmerhaven.Game.Missions.Arrows;

/// <summary>
/// The markers that float over what the player has to deal with: at most one per target, made from the template of
/// its type, following the target, and all removed as a quest starts.
/// </summary>
internal sealed class QuestArrowManager : Singleton<QuestArrowManager>
{
    internal QuestArrowPrefabElement[] _questArrowPrefabsPrecursors = [];

    private readonly Dictionary<QuestArrowType, ITemplate<FollowingObject>> _questArrowPrefabs = [];
    private readonly Dictionary<Node, FollowingObject> _activeQuestArrows = [];

    /// <summary>Shows the target's arrow at the position, making it on first use, and has it follow the target.</summary>
    public void ShowQuestArrow(Vector3 position, Node target, QuestArrowType arrowType)
    {
        if (!_activeQuestArrows.TryGetValue(target, out FollowingObject? arrow))
        {
            arrow = _questArrowPrefabs[arrowType].Instantiate();
            _activeQuestArrows[target] = arrow;
        }
        Node node = arrow.Node;
        node.Name = target.Name;
        node.SetParent(Node, keepWorldPose: false);
        node.Position = position;
        node.Rotation = Quaternion.Identity;
        node.SetActive(true);
        arrow.SetFollowed(target);
    }

    /// <summary>Hides the target's arrow: kept for a later show, or else destroyed. A target without one, nothing.</summary>
    public void HideArrow(Node target, bool keepInDictionary)
    {
        if (!_activeQuestArrows.TryGetValue(target, out FollowingObject? arrow))
            return;
        if (keepInDictionary)
        {
            arrow.Node.SetActive(false);
            return;
        }
        arrow.Node.Destroy();
        _activeQuestArrows.Remove(target);
    }

    public void ClearAllArrows()
    {
        foreach (Node target in _activeQuestArrows.Keys.ToArray())
            HideArrow(target, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (QuestArrowPrefabElement element in _questArrowPrefabsPrecursors)
            _questArrowPrefabs.Add(element.Type, element.ArrowPrefab);
    }
}
