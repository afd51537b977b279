using Glimmerhaven.Engine.Animation;
using static Glimmerhaven.Content.Props.People.CustomersBodies;

namespace Glimmerhaven.Content.Props.People;

/// <summary>
/// A movement of a customer's pieces by phase: turns in degrees about their own axes, from the standing pose, and shifts
/// in metres. The clip plays it, and a picture shows it at a moment, from the same curves.
/// </summary>
internal sealed record CustomerMove(string Name, float Seconds, bool Loops)
{
    public IReadOnlyList<(string Bone, Func<float, Vector3> Angles)> Turns { get; init; } = [];

    public IReadOnlyList<(string Bone, Func<float, Vector3> Shift)> Shifts { get; init; } = [];

    public AnimationClip Clip =>
        field ??= Shifts.Aggregate(
            Turns.Aggregate(new AnimationClip(Name, Seconds, Loops), (clip, turn) => clip.Turn(turn.Bone, turn.Angles)),
            (clip, shift) => clip.Move(shift.Bone, shift.Shift)
        );
}

/// <summary>
/// The four movements of a customer, in the order the rules play them: walk, idle, buy and give money. A positive turn
/// about x swings a hanging limb back, so a thigh goes forward by a negative one and a knee bends by a positive one.
/// </summary>
internal static class CustomersMoves
{
    private const float LegSwing = 24;
    private const float ArmSwing = 18;

    public static IReadOnlyList<CustomerMove> For(CustomerLook look) => [Walk(look), Idle, Buy, GiveMoney];

    /// <summary>
    /// Two steps, right foot first, each as long as the legs' swing spreads the feet, in the time that the look's pace
    /// takes to walk them. The hips sink as the legs spread, so that the lower foot stays on the ground, and the feet
    /// stay level, so that the toes of the swinging one clear it.
    /// </summary>
    private static CustomerMove Walk(CustomerLook look)
    {
        float stride = 4 * (Thigh + Shin + Ankle) * look.Height * MathF.Sin(LegSwing * MathF.PI / 180);
        return new CustomerMove("Walk", stride / look.Pace, Loops: true)
        {
            Turns =
            [
                (RightLeg, p => Vector3.Right * Thighs(p).Right),
                (LeftLeg, p => Vector3.Right * Thighs(p).Left),
                (RightShin, p => Vector3.Right * Knees(p).Right),
                (LeftShin, p => Vector3.Right * Knees(p).Left),
                (RightFoot, p => Vector3.Right * -(Thighs(p).Right + Knees(p).Right)),
                (LeftFoot, p => Vector3.Right * -(Thighs(p).Left + Knees(p).Left)),
                (RightArm, p => new Vector3(ArmSwing * Wave(p), 0, -3)),
                (LeftArm, p => new Vector3(-ArmSwing * Wave(p), 0, 3)),
                (RightForearm, p => Vector3.Right * (-14 - 12 * MathF.Max(0, -Wave(p)))),
                (LeftForearm, p => Vector3.Right * (-14 - 12 * MathF.Max(0, Wave(p)))),
                (Hips, p => Vector3.Up * -6 * Wave(p)),
                (Torso, p => new Vector3(3, 10 * Wave(p), 0)),
                (Head, p => new Vector3(-3 + 2 * Wave(2 * p), -4 * Wave(p), 0)),
            ],
            Shifts = [(Hips, p => Vector3.Up * Sink(p, look.Height))],
        };

        static (float Right, float Left) Thighs(float p) => (-LegSwing * Wave(p), LegSwing * Wave(p));

        // Each knee bends most as its foot swings through under the body, and stays nearly straight under load.
        static (float Right, float Left) Knees(float p)
        {
            float swing = MathF.Cos(p * MathF.Tau);
            return (4 + 50 * Squared(MathF.Max(0, swing)), 4 + 50 * Squared(MathF.Max(0, -swing)));
        }

        static float Sink(float p, float height)
        {
            ((float right, float left), (float rightKnee, float leftKnee)) = (Thighs(p), Knees(p));
            float reach = MathF.Max(Reach(right, rightKnee), Reach(left, leftKnee));
            return (reach - Thigh - Shin) * height;
        }

        static float Reach(float thigh, float knee) => Thigh * Cos(thigh) + Shin * Cos(thigh + knee);
    }

    /// <summary>Breathing twice, shifting the weight from foot to foot, and looking about.</summary>
    public static CustomerMove Idle { get; } =
        new("Idle", 8, Loops: true)
        {
            Turns =
            [
                (Hips, p => new Vector3(0, 0, 2.5f * Wave(p))),
                (RightLeg, p => new Vector3(-2 * MathF.Max(0, Wave(p)), 0, -2.5f * Wave(p))),
                (LeftLeg, p => new Vector3(-2 * MathF.Max(0, -Wave(p)), 0, -2.5f * Wave(p))),
                (RightShin, p => Vector3.Right * 4 * MathF.Max(0, Wave(p))),
                (LeftShin, p => Vector3.Right * 4 * MathF.Max(0, -Wave(p))),
                (RightFoot, p => Vector3.Right * -2 * MathF.Max(0, Wave(p))),
                (LeftFoot, p => Vector3.Right * -2 * MathF.Max(0, -Wave(p))),
                (Torso, p => new Vector3(1.5f * Wave(2 * p), 0, -1.5f * Wave(p))),
                (RightArm, p => new Vector3(0, 0, -1.5f * (1 + Wave(2 * p)))),
                (LeftArm, p => new Vector3(0, 0, 1.5f * (1 + Wave(2 * p)))),
                (RightForearm, _ => Vector3.Right * -10),
                (LeftForearm, _ => Vector3.Right * -10),
                (Head, p => new Vector3(-2 + 2 * Wave(2 * p), 18 * Wave(p) * MathF.Abs(Wave(p)), 0)),
            ],
        };

    /// <summary>Reaching up to a shelf, taking hold, and bringing the goods down to the chest.</summary>
    public static CustomerMove Buy { get; } =
        new("Buy", 2, Loops: false)
        {
            Turns =
            [
                (
                    RightArm,
                    AnimationClip.Curve(
                        (0, Vector3.Zero),
                        (0.3f, new(-80, 0, -6)),
                        (0.55f, new(-78, 0, -6)),
                        (0.8f, new(-40, 0, 0)),
                        (1, Vector3.Zero)
                    )
                ),
                (
                    RightForearm,
                    AnimationClip.Curve(
                        (0, Vector3.Right * -10),
                        (0.3f, Vector3.Right * -20),
                        (0.55f, Vector3.Right * -30),
                        (0.8f, Vector3.Right * -70),
                        (1, Vector3.Right * -10)
                    )
                ),
                (
                    Torso,
                    AnimationClip.Curve(
                        (0, Vector3.Zero),
                        (0.3f, Vector3.Right * 6),
                        (0.6f, Vector3.Right * 6),
                        (1, Vector3.Zero)
                    )
                ),
                (
                    Head,
                    AnimationClip.Curve(
                        (0, Vector3.Zero),
                        (0.3f, Vector3.Right * -12),
                        (0.55f, Vector3.Right * -10),
                        (0.8f, Vector3.Right * 14),
                        (1, Vector3.Zero)
                    )
                ),
                (LeftForearm, _ => Vector3.Right * -10),
            ],
        };

    /// <summary>Holding the money out at chest height; the rules turn the head and keep the pose still.</summary>
    public static CustomerMove GiveMoney { get; } =
        new("Give money", 0.8f, Loops: false)
        {
            Turns =
            [
                (RightArm, AnimationClip.Curve((0, Vector3.Zero), (1, new(-48, 0, -4)))),
                (RightForearm, AnimationClip.Curve((0, Vector3.Right * -10), (1, Vector3.Right * -50))),
                (Torso, AnimationClip.Curve((0, Vector3.Zero), (1, Vector3.Right * 4))),
                (LeftForearm, _ => Vector3.Right * -10),
            ],
        };

    /// <summary>Talking with the hands: the forearms come up and open in turn, and the head nods along.</summary>
    public static CustomerMove Talk { get; } =
        new("Talk", 2.4f, Loops: true)
        {
            Turns =
            [
                (RightArm, p => new Vector3(-22 - 10 * Wave(p), 0, -6 - 6 * MathF.Max(0, Wave(p)))),
                (LeftArm, p => new Vector3(-18 + 8 * Wave(p), 0, 6 + 6 * MathF.Max(0, -Wave(p)))),
                (RightForearm, p => new Vector3(-55 - 15 * Wave(2 * p), 0, 0)),
                (LeftForearm, p => new Vector3(-50 + 15 * Wave(2 * p), 0, 0)),
                (Torso, p => new Vector3(2, 4 * Wave(p), 0)),
                (Head, p => new Vector3(4 * Wave(3 * p), 6 * Wave(p), 0)),
            ],
        };

    private static float Wave(float phase) => AnimationClip.Wave(phase);

    private static float Cos(float degrees) => MathF.Cos(degrees * MathF.PI / 180);

    private static float Squared(float value) => value * value;
}
