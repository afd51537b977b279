/*
 * Hooks ShowArrow and HideArrow to the objective found on the same node as the component is
 * created. The target is looked up in the current level only when the arrow is shown, then
 * remembered, so that hiding addresses the same node without another lookup.
 */
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Arrows;

/// <summary>Points, while the objective on its node is active, at an object of the placed level: a layer's child.</summary>
internal sealed class InLevelObjectiveArrow : Component
{
    internal required string _arrowLayer;
    internal int _layerObjectIndex;
    internal Vector3 _arrowOffset;

    private Node? _arrowAnchor;
    private PlayerObjective? _myObjective;

    public bool HasObjective => _myObjective is not null;

    public void ShowArrow()
    {
        Node? layer = QuestManager.InstanceIfAlive?.CurrentLevelInstance?.GetLayer(_arrowLayer);
        // Without a quest manager, a level or the layer, or with an index outside 0 to
        // Children.Count - 1, nothing is shown and an earlier anchor stays remembered.
        if (layer is null || _layerObjectIndex < 0 || _layerObjectIndex >= layer.Children.Count)
            return;
        _arrowAnchor = layer.Children[_layerObjectIndex];
        QuestArrowManager.InstanceIfAlive?.ShowQuestArrow(
            _arrowAnchor.Position + _arrowOffset,
            _arrowAnchor,
            QuestArrowType.Standard
        );
    }

    public void HideArrow()
    {
        if (_arrowAnchor is not null)
            QuestArrowManager.InstanceIfAlive?.HideArrow(_arrowAnchor, false);
    }

    protected override void OnCreate()
    {
        _myObjective = Node.Get<PlayerObjective>();
        _myObjective?.onObjectiveSetActive.Add(ShowArrow);
        _myObjective?.onObjectiveDone.Add(HideArrow);
    }
}
