namespace Tarnhollow.Engine.Graphics;

/// <summary>What a mesh is made of. Its colour is vertex × texture × <see cref="Color"/> × <see cref="Tint"/>.</summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string TintProperty = "_tintRGBA";
    public const string PaintProperty = "_MainColor1";
    public const string EdgePaintProperty = "_MainColor2";
    public const string TextureProperty = "_MainTex";

    public string Name { get; set; } = "";

    public Shading Shading { get; set; } = Shading.Matte;

    public Blending Blending { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A second factor of the colour, which the weather sets.</summary>
    public Vector4 Tint { get; set; } = Vector4.One;

    /// <summary>The colour of <see cref="Shading.Paint"/> where it faces the eye.</summary>
    public Color PaintColor { get; set; } = Color.White;

    /// <summary>The colour of <see cref="Shading.Paint"/> where it turns away; null for the same.</summary>
    public Color? EdgePaintColor { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 UvScale { get; set; } = Vector2.One;

    public Vector2 UvOffset { get; set; }

    /// <summary>Light that the surface gives off, such as lit windows; it shares the texture's coordinates.</summary>
    public Texture? EmissionTexture { get; set; }

    public Color EmissionColor { get; set; } = Color.White;

    /// <summary>The finish of the whole surface; null leaves it to each vertex.</summary>
    public Finish? Finish { get; set; }

    /// <summary>A factor of the finish's glow: 0 puts the lamps out.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>The share of the haze that it takes; less than 1 keeps a skyline or a lamp visible from afar.</summary>
    public float Haze { get; set; } = 1;

    public bool IsTwoSided { get; set; }

    /// <summary>True for something that lies flat on another surface and must win against it: markings, shadows.</summary>
    public bool HugsSurface { get; set; }

    /// <summary>True to draw over everything, however near that is.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Among opaque materials, and among blended ones, lower values are drawn first whatever their distance.</summary>
    public int Order { get; set; }

    public SurfaceShader? Surface { get; set; }

    /// <summary>Free values for <see cref="Surface"/>, which reads row i as <c>parameter(i)</c>.</summary>
    public Matrix4x4 Parameters { get; set; }

    public bool IsBlended => Blending is Blending.Alpha or Blending.Additive;

    public Material Copy() => (Material)MemberwiseClone();

    public Color GetColor(string property) => property switch
    {
        ColorProperty => Color,
        TintProperty => new Color(Tint.X, Tint.Y, Tint.Z, Tint.W),
        PaintProperty => PaintColor,
        EdgePaintProperty => EdgePaintColor ?? PaintColor,
        _ => throw Unknown(property),
    };

    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case ColorProperty:
                Color = value;
                break;
            case TintProperty:
                Tint = value.ToVector4();
                break;
            case PaintProperty:
                PaintColor = value;
                break;
            case EdgePaintProperty:
                EdgePaintColor = value;
                break;
            default:
                throw Unknown(property);
        }
    }

    public void SetVector(string property, Vector4 value) => SetColor(property, new Color(value.X, value.Y, value.Z, value.W));

    public void SetTexture(string property, Texture? value) =>
        Texture = property == TextureProperty ? value : throw Unknown(property);

    private static ArgumentException Unknown(string property) =>
        new($"A material has no property \"{property}\".", nameof(property));
}
