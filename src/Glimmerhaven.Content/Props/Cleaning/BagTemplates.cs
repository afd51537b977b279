using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Waste;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>Templates of the tied rubbish bag and the body bag, which are carried by hand to the car's boot.</summary>
internal static class BagTemplates
{
    /// <summary>The knot of the full rubbish bag, by which it is carried.</summary>
    private static readonly Vector3 Knot = new(0, 0.5f, 0);

    /// <summary>The middle of the body bag's top, where both arms hold it.</summary>
    private static readonly Vector3 Middle = new(0, 0.34f, 0);

    private static readonly Quaternion Hanging = Quaternion.Euler(0, -20, 0);

    /// <summary>Across the body, low, as a long heavy bundle is carried in both arms.</summary>
    private static readonly Quaternion InBothArms = Quaternion.Euler(8, 84, 0);

    private static AnimationClip Lying { get; } = new("BagLying", Seconds: 1, Loops: true);

    private static AnimationClip Swaying { get; } =
        new AnimationClip("BagSwaying", Seconds: 1.1f, Loops: true).Turn("", phase => new Vector3(
            3 * AnimationClip.Wave(phase),
            0,
            5 * AnimationClip.Wave(phase)
        ));

    private static AnimationStates States { get; } = new AnimationStates(Lying).While("IsCarried", Swaying);

    public static Template<TrashBag> TrashBag { get; } =
        new("Trash bag", node =>
            Wire(
                node,
                Bags.FullTrashBag,
                TrashEmptyPointType.TrashBag,
                "UI_TRASH_BAG_HINT",
                HeldTools.Hanging.Grip - HeldTools.HandPosition - Hanging * Knot,
                Hanging
            )
        );

    public static Template<TrashBag> BodyBag { get; } =
        new("Body bag", node =>
            Wire(
                node,
                Bags.BodyBag,
                TrashEmptyPointType.BodyBag,
                "UI_BODY_BAG_HINT",
                new Vector3(0.05f, -0.62f, 1.15f) - HeldTools.HandPosition - InBothArms * Middle,
                InBothArms
            )
        );

    private static TrashBag Wire(
        Node node,
        Prop look,
        TrashEmptyPointType type,
        string hint,
        Vector3 holdPosition,
        Quaternion holdRotation
    )
    {
        Node model = LooseLooks.Dress(node, look);
        node.Add(new RigidBody());
        return node.Add(
            new TrashBag
            {
                _animator = model.Add(new Animator(States)),
                _localHoldPosition = holdPosition,
                _localHoldRotation = holdRotation,
                _trashType = type,
                _toolActionProgressTextLocalizationKey = hint,
                _toolActionProgressTextEvent = Channels.Current.ToolProgressText,
                HoldActions = [ActionType.THROW],
                ToOutline = model,
            }
        );
    }
}
