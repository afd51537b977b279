/*
 * Builds two tools as templates: a mop whose head changes look stage by stage as it soils, and a
 * bucket with water that is put down as a station. Each template first places the tool's model
 * under the node, then looks up the model's pieces and hands them to the game component that it
 * returns. One drip emitter is shared on the mop: BloodProgressEffects holds it along with the
 * head's renderer, while MopNew starts and stops it through callbacks. A single animation
 * parameter picks which of two clips moves the model.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Tools.Mop;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>The mop as it is held, its head reddening stage by stage, and the bucket that it is rinsed in.</summary>
internal static class MopTools
{
    /// <summary>
    /// The two ends of the blend in Stage; Soaked also ends the drips' gradient, so head and drips
    /// redden towards the same colour.
    /// </summary>
    private static readonly Color Clean = Color.White;
    private static readonly Color Soaked = new(0.55f, 0.08f, 0.07f, 1);

    /// <summary>From clean to soaked; the last stage smears rather than cleans.</summary>
    private const int DirtStages = 4;

    private static AnimationClip Still { get; } = new("MopStill", Seconds: 1, Loops: true);

    /// <summary>While the mop works, its head twists to and fro about the handle, once a stroke.</summary>
    private static AnimationClip Swish { get; } =
        new AnimationClip("MopSwish", Seconds: 0.6f, Loops: true).Turn("", phase => new Vector3(
            0,
            16 * AnimationClip.Wave(phase),
            3 * AnimationClip.Wave(2 * phase)
        ));

    /// <summary>
    /// The sense is inverted: Swish runs while the idle parameter is false, and Still, which turns
    /// nothing, is the state to fall back to.
    /// </summary>
    private static AnimationStates States { get; } =
        new AnimationStates(Still).While(MopNew.IdleParameter, Swish, value: false);

    public static Template<GrabbedObject> Mop(Tool tool) => new(tool.Name, node =>
        {
            Node model = HeldTools.PlaceInHand(node, tool);
            Node head = model.Find(ToolPiece.Head)!;
            MeshRenderer headLook = head.Get<MeshRenderer>()!;
            // Serves only as the pattern that Stage copies, so each mop gets four materials of its
            // own. The tool must have a head piece whose renderer holds a material, or building
            // the mop throws.
            Material fibres = headLook.Materials[0];
            ParticleEmitter drips = head.Child("Drips")
                .Add(
                    new ParticleEmitter
                    {
                        Rate = 14,
                        Loops = true,
                        ConeDegrees = 70,
                        Speed = 0.6f,
                        Gravity = 4,
                        Lifetime = 0.5f,
                        Size = 0.025f,
                        Radius = 0.08f,
                    }
                );
            drips.Node.LocalRotation = Quaternion.Euler(-90, 0, 0);
            node.Add(
                new BloodProgressEffects
                {
                    _renderers = [headLook],
                    _materials = [.. Enumerable.Range(0, DirtStages).Select(stage => Stage(fibres, stage))],
                    _progressToNextStage = 1,
                    _particleSystems = [drips],
                    _colorGradient = new Gradient(new Color(0.75f, 0.85f, 0.95f, 0.8f), Soaked),
                    _onProgressNormalized = Channels.Current.MopDirtied.RaiseEvent,
                }
            );
            HeldTools.Hold hold = HeldTools.Reaching;
            // Sits on the model rather than on the node that holds MopNew, so the swish stays
            // apart from the hold position and rotation.
            Animator animator = model.Add(new Animator(States));
            // The drips loop, so once started they depend on the Stop given to _onCleaningEnd.
            return node.Add(
                new MopNew
                {
                    _animator = animator,
                    _localHoldPosition = HeldTools.PositionOf(tool, hold),
                    _localHoldRotation = hold.Rotation,
                    _mopPowerModfier = Modifiers.Current.MopPower,
                    _onCleaningSequenceStart = drips.Play,
                    _onCleaningEnd = drips.Stop,
                    throwStrength = 200,
                }
            );
        });

    public static Template<GrabbedObject> Bucket(Tool tool) => new(tool.Name, node =>
        {
            Node model = HeldTools.PlaceInHand(node, tool);
            MeshRenderer water = model.Find(ToolPiece.Water)!.Get<MeshRenderer>()!;
            MeshRenderer hint = HeldTools.AddStationBody(node, tool);
            // A child of the water's node, so the splash comes from wherever the model has its
            // water.
            Node splash = water.Node.Child("Splash");
            splash.LocalRotation = Quaternion.Euler(-90, 0, 0);
            ParticleEmitter splashes = splash.Add(
                new ParticleEmitter
                {
                    Burst = 16,
                    ConeDegrees = 40,
                    Speed = 1.4f,
                    Gravity = 6,
                    Lifetime = 0.6f,
                    Size = 0.03f,
                    StartColor = new(0.7f, 0.85f, 1, 0.9f),
                }
            );
            return node.Add(
                new MopCleaner
                {
                    _waterTexture = water,
                    _mopApproachPoint = node.Child("Approach point", water.Node.LocalPosition),
                    cleanMopParticleSystems = [splashes],
                    PlacingHintRenderers = [hint],
                    alternateActions = [ActionType.CHANGE_WATER],
                    _look = model,
                    _carriedPosition = HeldTools.PositionOf(tool, HeldTools.Carried),
                    _carriedRotation = HeldTools.Carried.Rotation,
                }
            );
        });

    private static Material Stage(Material fibres, int stage)
    {
        Material look = fibres.Copy();
        // Stages 0 to 3 blend by 0, 1/3, 2/3 and 1, so stage 1 has a red of 0.85. Without the
        // cast, integer division would leave the first three clean; a DirtStages of 1 would divide
        // zero by zero.
        look.Color = Color.Lerp(Clean, Soaked, stage / (float)(DirtStages - 1));
        return look;
    }
}
