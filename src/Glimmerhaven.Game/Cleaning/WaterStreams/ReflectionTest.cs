/*
 * Casts rays from the camera each frame and shapes a water stream by where they land. OnFrame
 * moves the effects to the straight hit, measures the spread and scales the stream, then has
 * Sprinkle try random rays while the pointer is held. Sprinkle takes its splashes from the pool
 * made in OnCreate, and a splash's VuvirudWaterSplashController hands it back when its burst ends.
 * Without a live camera a frame changes nothing.
 */
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Game.Cleaning.WaterStreams;

/// <summary>
/// A water-stream prototype: mist and droplets where the camera looks, a stream as long as the way to the wall, and,
/// while the button is held, splashes scattered about the aim as a nozzle's spray would scatter them.
/// </summary>
internal sealed class ReflectionTest : Component
{
    private const int SplashesPerFrame = 3;

    internal bool toCastWaterParticle = true;
    /// <summary>
    /// How many deviations span the whole spread, so a larger value gathers the splashes closer to
    /// the middle; 0 turns the scatter off.
    /// </summary>
    internal float sigmaValueY = 4;
    internal float sigmaValueX = 4;
    internal int raysCount;
    /// <summary>
    /// Reach of the rays, measured from the camera; a surface farther off counts as a miss.
    /// </summary>
    internal float length = 5;
    internal required ITemplate<Node> particleWaterSplashPrefab;
    internal Camera? firstPersonCamera;
    internal float leftAngleMax = -10;
    internal float rightAngleMax = 10;
    internal float upAngleMax = 5;
    internal float bottomAngleMax = -5;
    internal float tickTimeTreshold = 1;
    internal float tickCurrent;
    internal float tickTimeTresholdPerElement;
    internal Node? rotateStream;
    internal Node? mainStream;
    internal float streamScaleMultiplier = 1;
    internal float distanceBetweenLeftAndRightMaxAngle;
    internal float distanceBetweenLeftAndRightMaxAngleMultiplier = 1;
    internal Node? mistFromStream;
    internal Node? droplets;
    internal Node? mistAroundStream;

    // Each splash is made once and comes back when its burst has run, however long the button is held.
    private SceneObjectPool? _splashes;

    public float Spread => distanceBetweenLeftAndRightMaxAngle;

    /// <summary>The splashes that are out now.</summary>
    public int SplashesOut => _splashes?.GetTakenValues().Count ?? 0;

    protected override void OnCreate()
    {
        firstPersonCamera ??= Utils.GetMainCamera();
        _splashes = new SceneObjectPool(particleWaterSplashPrefab);
    }

    protected override void OnFrame()
    {
        if (firstPersonCamera is not { IsDestroyed: false } camera)
            return;
        Node eye = camera.Node;
        bool ahead = Cast(eye, 0, 0, out RayHit straight);
        // On a miss the effects stay where they last were.
        if (ahead)
        {
            foreach (Node? effect in (Node?[])[mistFromStream, droplets, mistAroundStream])
                effect?.Position = straight.Point;
        }

        bool left = Cast(eye, 0, leftAngleMax, out RayHit leftHit);
        bool right = Cast(eye, 0, rightAngleMax, out RayHit rightHit);
        // With both sides hit, the width between them: a wall 3 ahead and angles of ±10 give 2 × 3
        // × tan 10°, about 1.06. With fewer hits, a distance from this node stands in, without the
        // multiplier.
        distanceBetweenLeftAndRightMaxAngle = (left, right) switch
        {
            (true, true) => Vector3.Distance(leftHit.Point, rightHit.Point)
                * distanceBetweenLeftAndRightMaxAngleMultiplier,
            (true, false) => Vector3.Distance(Node.Position, leftHit.Point),
            (false, true) => Vector3.Distance(Node.Position, rightHit.Point),
            _ => ahead ? Vector3.Distance(Node.Position, straight.Point) : 1,
        };

        // The scale stops at 1: with a multiplier of 1, a wall 0.4 away gives 0.4, and one 3 away
        // gives 1, the same as a miss.
        mainStream?.LocalScale = ahead
            ? new Vector3(Scalar.Clamp01(Vector3.Distance(Node.Position, straight.Point) * streamScaleMultiplier), 1, 1)
            : Vector3.One;

        if (World.Input.Pointer.IsHeld && toCastWaterParticle)
        {
            // These are tries: a ray that meets nothing adds no splash.
            for (int i = 0; i < SplashesPerFrame; i++)
                Sprinkle(eye);
        }
    }

    private void Sprinkle(Node eye)
    {
        Random random = World.Random;
        // For ±10 and a sigma of 4 this is 5, so the edges lie two deviations out; draws beyond
        // them land on the edge.
        float yawDeviation = sigmaValueY == 0 ? 0 : (rightAngleMax - leftAngleMax) / sigmaValueY;
        float yaw = Math.Clamp(
            Splashes.Normal(random, (leftAngleMax + rightAngleMax) / 2, yawDeviation),
            leftAngleMax,
            rightAngleMax
        );
        float widest = MathF.Abs(rightAngleMax);
        // At the edges of the spread the cosine may round to a hair below nothing.
        float limit = MathF.Abs(upAngleMax) * (widest == 0 ? 1 : MathF.Max(0, MathF.Cos(yaw / widest * MathF.PI / 2)));
        float pitchDeviation = sigmaValueX == 0 ? 0 : 2 * limit / sigmaValueX;
        float pitch = Math.Clamp(Splashes.Normal(random, 0, pitchDeviation), -limit, limit);
        if (!World.Physics.CastRay(new Ray(eye.Position, Splashes.Turned(eye, pitch, yaw)), out RayHit hit, length))
            return;

        Node splash = _splashes!.Get();
        // A copy from the pool may have been out before, so it is tied to Release only once.
        // Without this controller, a splash would never go back.
        if (splash.Get<VuvirudWaterSplashController>() is { } controller && !controller.Initialized)
        {
            controller.OnParticleEnd = _splashes.Release;
            controller.Initialized = true;
        }
        Splashes.Place(splash, hit.Point, hit.Normal, Node.Up);
    }

    private bool Cast(Node eye, float pitch, float yaw, out RayHit hit) =>
        World.Physics.CastRay(new Ray(eye.Position, Splashes.Turned(eye, pitch, yaw)), out hit, length);
}
