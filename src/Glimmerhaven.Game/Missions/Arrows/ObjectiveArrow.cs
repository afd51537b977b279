/*
 * Hooks showing and hiding to the objective on the same node, if there is one; the arrow itself is
 * held by QuestArrowManager, which keys it by the anchor.
 */
using Glimmerhaven.Game.Missions.Objectives;

namespace Glimmerhaven.Game.Missions.Arrows;

/// <summary>Points at a fixed anchor while the objective on its node is active.</summary>
internal sealed class ObjectiveArrow : Component
{
    internal required Node _arrowAnchor;
    internal Vector3 _arrowOffset;

    private PlayerObjective? _myObjective;

    public bool HasObjective => _myObjective is not null;

    public void ShowArrow() =>
        QuestArrowManager.InstanceIfAlive?.ShowQuestArrow(
            _arrowAnchor.Position + _arrowOffset,
            _arrowAnchor,
            QuestArrowType.Standard
        );

    /// <summary>
    /// Passing false has the manager destroy the arrow and forget the anchor, so the next show
    /// makes a new one.
    /// </summary>
    public void HideArrow() => QuestArrowManager.InstanceIfAlive?.HideArrow(_arrowAnchor, false);

    protected override void OnCreate()
    {
        _myObjective = Node.Get<PlayerObjective>();
        _myObjective?.onObjectiveSetActive.Add(ShowArrow);
        _myObjective?.onObjectiveDone.Add(HideArrow);
    }
}
