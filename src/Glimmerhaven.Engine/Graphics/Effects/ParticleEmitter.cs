namespace Glimmerhaven.Engine.Graphics.Effects;

/// <summary>Throws specks in a cone around its node's forward direction: splashes, jets, sparkles.</summary>
public sealed class ParticleEmitter : Renderer
{
    // A source of its own, so that what is merely shown never changes how a seeded game goes.
    private readonly Random _random = new(1);
    private Particle[] _particles = [];
    private int _count;
    private float _elapsed;
    private float _owed;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds for which it plays, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>From the cone's axis to its side; 180 throws in every direction.</summary>
    public float ConeDegrees { get; set; } = 25;

    /// <summary>How far from the node a particle may start.</summary>
    public float Radius { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Downwards, in metres a second squared.</summary>
    public float Gravity { get; set; }

    public float Lifetime { get; set; } = 1;

    /// <summary>A particle's width in metres.</summary>
    public float Size { get; set; } = 0.05f;

    /// <summary>The width at the end of a particle's life, as a multiple of that at its start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The share by which speed, size and lifetime differ from one particle to the next.</summary>
    public float Variation { get; set; } = 0.3f;

    /// <summary>The colour of the particles thrown from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Null for a round drop.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Whether the particles show through walls.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; init; } = 128;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    protected override Bounds LocalBounds => Bounds.Around(Vector3.Zero, new Vector3(2 * Radius));

    /// <summary>Starts from the beginning. Particles in the air fly on.</summary>
    public void Play()
    {
        (IsPlaying, _elapsed, _owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Throws no more. Particles in the air fly on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count) => Emit(count, overSeconds: 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        _count = 0;
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.Delta;
        for (int i = _count - 1; i >= 0; i--)
        {
            Advance(ref _particles[i], seconds);
            if (_particles[i].Age >= _particles[i].Lifetime)
                _particles[i] = _particles[--_count];
        }
        if (!IsPlaying)
            return;

        _owed += Rate * seconds;
        Emit((int)_owed, seconds);
        _owed %= 1;
        _elapsed += seconds;
        IsPlaying = Loops || _elapsed < Duration;
    }

    private void Emit(int count, float overSeconds)
    {
        if (!IsRunning || count == 0)
            return;
        if (_particles.Length == 0)
            _particles = new Particle[Capacity];

        for (int i = 0; i < count && _count < Capacity; i++)
        {
            ref Particle particle = ref _particles[_count++];
            Vector3 start = Node.Position + _random.Direction() * _random.Between(0, Radius);
            particle = new Particle(start, Heading() * Varied(Speed), StartColor, Varied(Size), Varied(Lifetime));

            // Spread over the frame, or a fast jet would come out in clumps.
            Advance(ref particle, overSeconds * i / count);
        }
    }

    private void Advance(ref Particle particle, float seconds)
    {
        particle.Velocity += Vector3.Down * (Gravity * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Age += seconds;
    }

    private Vector3 Heading()
    {
        float along = _random.Between(MathF.Cos(float.DegreesToRadians(ConeDegrees)), 1);
        float across = MathF.Sqrt(Math.Max(1 - along * along, 0));
        (float sin, float cos) = MathF.SinCos(_random.Between(0, MathF.Tau));
        return Node.Rotation * new Vector3(across * cos, across * sin, along);
    }

    private float Varied(float value) => value * _random.Between(1 - Variation, 1 + Variation);
}
