using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Game.Cleaning.WaterStreams;

/// <summary>
/// A water-stream prototype: while the button is held, the jet wanders left and right within its angles, leaving a
/// trail of splashes where it hits.
/// </summary>
internal sealed class WaterPressureTestV2 : Component
{
    private const float SweepSpeed = 20;

    internal required ITemplate<Node> particleWaterSplashPrefab;
    internal int particlesCount = 10;
    internal float leftAngleMax = -10;
    internal float rightAngleMax = 10;
    internal float length = 5;

    /// <summary>In seconds.</summary>
    internal float timeCheckThreshold = 1;
    internal float indexTimeCheckThreshold = 0.1f;

    private readonly List<Node> waterParticles = [];
    private float currentAngle;
    private float currentAngleThreshold;
    private Camera? firstPersonCamera;
    private int index;
    private float clockTime;
    private float indexClock;

    public float CurrentAngle => currentAngle;

    public float CurrentAngleThreshold => currentAngleThreshold;

    public IReadOnlyList<Node> WaterParticles => waterParticles;

    /// <summary>Whether the angle has gone past the threshold, on the threshold's side of straight ahead.</summary>
    public bool CheckCurrentAngle() =>
        currentAngleThreshold >= 0 ? currentAngle > currentAngleThreshold : currentAngle < currentAngleThreshold;

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < particlesCount; i++)
        {
            // Loose in the world, so that a splash stays where it hit while the nozzle moves on.
            Node splash = particleWaterSplashPrefab.Instantiate();
            splash.SetActive(false);
            waterParticles.Add(splash);
        }
        currentAngleThreshold = RandomAngle();
        currentAngle = RandomAngle();
        firstPersonCamera = Utils.GetMainCamera();
    }

    protected override void OnFrame()
    {
        if (!World.Input.Pointer.IsHeld)
        {
            foreach (Node splash in waterParticles)
                splash.SetActive(false);
            (clockTime, indexClock) = (0, 0);
            return;
        }

        clockTime += Clock.Delta;
        indexClock += Clock.Delta;
        if (clockTime < timeCheckThreshold)
            return;
        clockTime = 0;
        currentAngle += (currentAngleThreshold >= 0 ? 1 : -1) * SweepSpeed * Clock.Delta;
        if (CheckCurrentAngle())
            currentAngleThreshold = RandomAngle();

        if (firstPersonCamera is not { IsDestroyed: false } camera || waterParticles.Count == 0)
            return;
        Node eye = camera.Node;
        if (World.Physics.CastRay(new Ray(eye.Position, Splashes.Turned(eye, 0, currentAngle)), out RayHit hit, length))
            Splashes.Place(waterParticles[index], hit.Point, hit.Normal, Node.Up);
        if (indexClock >= indexTimeCheckThreshold)
        {
            indexClock = 0;
            index = (index + 1) % waterParticles.Count;
        }
    }

    private float RandomAngle() => World.Random.Between(leftAngleMax, rightAngleMax);
}
