/*
 * Assembles the sponge that the player holds: its model, moves, suds and gradual browning. The
 * template's root node carries the Sponge and BloodProgressEffects components, while the animator
 * sits on the model beneath it, so the clips move the model within the hold and leave the hold
 * position alone. Both components are given the same suds emitter. The animation states are shared
 * by all these templates, but the dirt materials are made for each sponge built.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>Templates of the sponges in the hand, with their scrubbing and dipping moves, browning as they get dirty.</summary>
internal static class HeldSponges
{
    private static readonly Color Grimy = new(0.42f, 0.2f, 0.14f, 1);

    /// <summary>From clean to grimy; the last stage smears rather than cleans.</summary>
    private const int DirtStages = 4;

    /// <summary>The dirt of one stage: three hits of a plain sponge fill it.</summary>
    private const float StageDirt = 1.5f;

    private static AnimationClip Still { get; } = new("SpongeStill", Seconds: 1, Loops: true);

    /// <summary>
    /// One loop lasts one hit interval, so the rubbing keeps time with the hits. The absolute value
    /// lowers the sponge equally on both sides: at a wave of 0 it is at height 0.15, at 1 or -1 at
    /// 0.1.
    /// </summary>
    private static AnimationClip Scrub { get; } =
        new AnimationClip("SpongeScrub", Seconds: Sponge.HitInterval, Loops: true)
            // Reached in towards the middle of the view, where the aim is, and rubbed round in circles there.
            .Move("", phase => new Vector3(
                -0.2f + 0.08f * AnimationClip.Wave(phase),
                0.15f - 0.05f * MathF.Abs(AnimationClip.Wave(phase)),
                0.16f
            ))
            .Turn("", phase => new Vector3(20, 0, 12 * AnimationClip.Wave(phase)));

    private static AnimationClip Raise { get; } =
        new AnimationClip("SpongeEquip", Seconds: 0.3f).Move("", (0, Vector3.Down * 0.15f), (1, Vector3.Zero));

    /// <summary>
    /// The times are fractions of the clip, so the lowest point comes at 0.4 × 0.5 = 0.2 s and the
    /// slower return takes the other 0.3 s.
    /// </summary>
    private static AnimationClip Dip { get; } =
        new AnimationClip("SpongeDip", Seconds: 0.5f).Move(
            "",
            (0, Vector3.Zero),
            (0.4f, new Vector3(0, -0.3f, 0.2f)),
            (1, Vector3.Zero)
        );

    /// <summary>
    /// Has to stay below the clips, since static initializers run from top to bottom and a clip
    /// declared later would still be null here.
    /// </summary>
    private static AnimationStates States { get; } =
        new AnimationStates(Still).While("Cleaning", Scrub).On("Equip", Raise).On(Sponge.DipTrigger, Dip);

    public static Template<GrabbedObject> Of(Tool tool, HeldTools.Hold hold) => new(tool.Name, node =>
        {
            Node model = HeldTools.PlaceInHand(node, tool);
            Animator animator = model.Add(new Animator(States));
            MeshRenderer body = model.Get<MeshRenderer>()!;
            // The tool's model must have a head piece with a renderer, as the next line uses the
            // node unchecked.
            Node head = model.Find(ToolPiece.Head)!;
            MeshRenderer face = head.Get<MeshRenderer>()!;
            ParticleEmitter suds = head.Child("Suds")
                .Add(
                    new ParticleEmitter
                    {
                        Burst = 10,
                        ConeDegrees = 80,
                        Speed = 0.5f,
                        Gravity = 1.5f,
                        Lifetime = 0.6f,
                        Size = 0.018f,
                        Growth = 1.6f,
                        Radius = 0.04f,
                    }
                );
            // Body and face share one set of stage materials, copied from the body's first
            // material, so the face takes the body's look as well.
            node.Add(
                new BloodProgressEffects
                {
                    _renderers = [body, face],
                    _materials = [.. Enumerable.Range(0, DirtStages).Select(stage => Stage(body.Materials[0], stage))],
                    _progressToNextStage = StageDirt,
                    _particleSystems = [suds],
                    _colorGradient = new Gradient(new Color(0.95f, 0.97f, 1, 0.85f), Grimy),
                }
            );
            return node.Add(
                new Sponge
                {
                    _localHoldPosition = HeldTools.PositionOf(tool, hold),
                    _localHoldRotation = hold.Rotation,
                    _animator = animator,
                    _spongePowerModfier = Modifiers.Current.SpongePower,
                    _scrubParticles = [suds],
                }
            );
        });

    /// <summary>
    /// Stages 0 to 3 give blends of 0, 1/3, 2/3 and 1. Without the cast to float the division would
    /// be whole, and the stages before the last would all stay white.
    /// </summary>
    private static Material Stage(Material look, int stage)
    {
        // Copied so that the tint does not reach the tool's own material, which other models may
        // use.
        Material dirtied = look.Copy();
        dirtied.Color = Color.Lerp(Color.White, Grimy, stage / (float)(DirtStages - 1));
        return dirtied;
    }
}
