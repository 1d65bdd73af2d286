namespace Tarnhollow.Engine.Graphics;

/// <summary>How particles look.</summary>
public sealed partial class ParticleEmitter
{
    private readonly Mesh _mesh = new();

    /// <summary>A factor of a particle's size at the end of its life.</summary>
    public float EndSizeFactor { get; set; } = 1;

    /// <summary>A factor of a particle's colour at the end of its life; the default fades it out.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>Above 0, a particle is a streak as long as the way it goes in this many seconds.</summary>
    public float StreakSeconds { get; set; }

    /// <summary>True lays the particles flat on the ground, as splashes lie.</summary>
    public bool LiesFlat { get; set; }

    protected internal override void Submit(RenderPass pass)
    {
        var (right, up) = LiesFlat
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (pass.View.Rotation.Turn(Vector3.UnitX), pass.View.Rotation.Turn(Vector3.UnitY));

        _mesh.Clear();
        foreach (var particle in _particles)
        {
            var age = (float)(_time - particle.Birth);
            if (age >= particle.Lifetime)
                continue;

            var place = particle.Origin + (particle.Velocity + Acceleration * age / 2) * age;
            var center = (IsLocal ? Transform.TransformPoint(place) : place) - pass.View.Eye;
            var life = age / particle.Lifetime;
            var radius = particle.Size * float.Lerp(1, EndSizeFactor, life) / 2;
            var color = particle.Color * Color.Lerp(Color.White, EndColor, life);
            if (life < FadeIn)
                color = color.WithAlpha(color.A * life / FadeIn);

            if (StreakSeconds > 0)
                AddStreak(center, particle.Velocity + Acceleration * age, radius, color);
            else
                _mesh.AddPanel(center, right * radius, up * radius, Texture.WholeUv, color);
        }

        pass.Add(this, _mesh, Matrix4x4.Identity);
    }

    private void AddStreak(Vector3 center, Vector3 velocity, float radius, Color color)
    {
        var along = (IsLocal ? Transform.TransformDirection(velocity) : velocity) * StreakSeconds / 2;
        var across = Vector3.Cross(along, center).Normalized() * radius;
        _mesh.AddPanel(center, across, along + along.Normalized() * radius, Texture.WholeUv, color);
    }
}
