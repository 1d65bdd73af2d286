namespace Tarnhollow.Engine.Graphics;

/// <summary>Throws small sprites along its object's z axis: rain, snow, sparks, smoke.</summary>
/// <remarks>A particle's path follows from its birth, so nothing is worked out for it until it is drawn.</remarks>
public sealed partial class ParticleEmitter : Renderer
{
    private readonly Queue<Particle> _particles = [];
    private double _time;
    private double _playStart;
    private float _owed;

    public ParticleEmitter() => Material = new Material
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        Texture = StockArt.SoftDot,
        IsTwoSided = true,
    };

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; } = 10;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Seconds.</summary>
    public float StartLifetime { get; set; } = 1;

    /// <summary>Metres a second.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>Metres across.</summary>
    public float StartSize { get; set; } = 0.2f;

    /// <summary>The share by which lifetime, speed and size differ at random, either way.</summary>
    public float Variation { get; set; } = 0.25f;

    /// <summary>Degrees by which a particle may leave the z axis; 180 for all directions.</summary>
    public float SpreadAngle { get; set; }

    /// <summary>The size of the box, about the object, in which particles are born.</summary>
    public Vector3 Box { get; set; }

    /// <summary>The middle of that box, in the object's space.</summary>
    public Vector3 BoxCenter { get; set; }

    /// <summary>Metres a second added to every particle, such as the fall of rain.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Metres a second squared, such as gravity.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>True keeps the particles in the object's own space, so that they move with it.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Colours of which each particle takes one; empty for white.</summary>
    public Color[] Palette { get; set; } = [];

    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Starts to emit, unless it is emitting already.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        (IsPlaying, _playStart) = (true, _time);
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
            _particles.Enqueue(NewParticle());
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        _time += Clock.DeltaTime;
        while (_particles.TryPeek(out var oldest) && _time - oldest.Birth >= oldest.Lifetime)
            _particles.Dequeue();

        IsPlaying &= _time - _playStart < Duration;
        if (!IsPlaying)
            return;

        _owed += MathF.Max(EmissionRate, 0) * Clock.DeltaTime;
        Emit((int)_owed);
        _owed %= 1;
    }

    private Particle NewParticle()
    {
        var place = BoxCenter + Box * new Vector3(Chance.Value - 0.5f, Chance.Value - 0.5f, Chance.Value - 0.5f);
        var ahead = Chance.Range(MathF.Cos(SpreadAngle * Scalar.DegToRad), 1);
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        var velocity = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - ahead * ahead), ahead) * Varied(StartSpeed);
        return new Particle(
            IsLocal ? place : Transform.TransformPoint(place),
            (IsLocal ? velocity : Transform.TransformDirection(velocity)) + Drift,
            _time,
            Varied(StartLifetime),
            Varied(StartSize),
            Palette.Length > 0 ? Chance.Pick(Palette) : Color.White);
    }

    private float Varied(float value) => value * Chance.Range(1 - Variation, 1 + Variation);

    private readonly record struct Particle(
        Point3 Origin, Vector3 Velocity, double Birth, float Lifetime, float Size, Color Color);
}
