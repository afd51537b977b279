using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>Templates of the sponges in the hand, with their scrubbing and dipping moves.</summary>
internal static class HeldSponges
{
    private static AnimationClip Still { get; } = new("SpongeStill", Seconds: 1, Loops: true);

    private static AnimationClip Scrub { get; } =
        new AnimationClip("SpongeScrub", Seconds: Sponge.HitInterval, Loops: true)
            .Move("", phase => new Vector3(
                0.06f * AnimationClip.Wave(phase),
                -0.04f * MathF.Abs(AnimationClip.Wave(phase)),
                0.08f
            ))
            .Turn("", phase => new Vector3(20, 0, 12 * AnimationClip.Wave(phase)));

    private static AnimationClip Raise { get; } =
        new AnimationClip("SpongeEquip", Seconds: 0.3f).Move("", (0, Vector3.Down * 0.15f), (1, Vector3.Zero));

    private static AnimationClip Dip { get; } =
        new AnimationClip("SpongeDip", Seconds: 0.5f).Move(
            "",
            (0, Vector3.Zero),
            (0.4f, new Vector3(0, -0.3f, 0.2f)),
            (1, Vector3.Zero)
        );

    private static AnimationStates States { get; } =
        new AnimationStates(Still).While("Cleaning", Scrub).On("Equip", Raise).On("DipSponge", Dip);

    public static Template<GrabbedObject> Of(Tool tool, HeldTools.Hold hold) => new(tool.Name, node =>
        {
            Node model = HeldTools.PlaceInHand(node, tool);
            Animator animator = model.Add(new Animator(States));
            return node.Add(
                new Sponge
                {
                    _localHoldPosition = HeldTools.PositionOf(tool, hold),
                    _localHoldRotation = hold.Rotation,
                    _animator = animator,
                    _spongePowerModfier = Modifiers.Current.SpongePower,
                }
            );
        });
}
