using System.Globalization;
using System.Runtime.InteropServices;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Engine.Graphics;

/// <summary>One line of plain text in its object's x-y plane, to be read looking along z.</summary>
public sealed class WorldText : Renderer
{
    // The letters of a line may lie on several pages of the atlas.
    private readonly Dictionary<Texture, (Mesh Mesh, Material Material)> _pages = [];
    private readonly List<char> _letters = [];
    private (FontStyle Font, float Alignment, int Sharpness)? _built;

    public WorldText() => Material = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, HugsSurface = true };

    public string Text
    {
        get => new(Letters);
        set => SetText(value);
    }

    /// <summary>Metres to the em; a capital is about seven tenths of that. Capitals are centred on the object's height.</summary>
    public float Size { get; set; } = 1;

    public FontStyle Font { get; set; } = FontStyle.Bold;

    /// <summary>The part of the line that sits on the object: 0 for its left end, 1 for its right end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Pixels to the em in the letters' pictures; best a little more than they cover on the screen.</summary>
    public int Sharpness { get; set; } = 56;

    public bool FacesCamera { get; set; }

    private ReadOnlySpan<char> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>Shows a whole number without allocating.</summary>
    public void SetNumber(int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    protected internal override void Submit(RenderPass pass)
    {
        if (_built != (Font, Alignment, Sharpness))
            Build();

        var placement = FacesCamera ? pass.FacingPlacementOf(Transform) : pass.PlacementOf(Transform);
        foreach (var (mesh, material) in _pages.Values)
            pass.Add(this, mesh, Matrix4x4.CreateScale(Size / Sharpness) * placement, material);
    }

    private void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Letters))
            return;

        _letters.Clear();
        _letters.AddRange(text);
        _built = null;
    }

    private void Build()
    {
        _built = (Font, Alignment, Sharpness);
        foreach (var page in _pages.Values)
            page.Mesh.Clear();

        var widthEms = 0f;
        foreach (var letter in Letters.EnumerateRunes())
            widthEms += Fonts.Find(Font, letter).Advance;

        var pen = new Vector2(-widthEms * Alignment, -Fonts.CapHeight / 2) * Sharpness;
        foreach (var letter in Letters.EnumerateRunes())
        {
            var glyph = Fonts.Find(Font, letter);
            if (GlyphAtlas.Get(new GlyphLook(glyph, Sharpness)) is { Texture: { } page, Pixels: var box } picture)
            {
                var (right, up) = (Vector3.UnitX * box.Width / 2, Vector3.UnitY * box.Height / 2);
                MeshFor(page).AddPanel(new Vector3(pen + box.Center, 0), right, up, picture.Uv, Color.White);
            }

            pen.X += glyph.Advance * Sharpness;
        }
    }

    private Mesh MeshFor(Texture page)
    {
        if (!_pages.TryGetValue(page, out var part))
        {
            _pages[page] = part = (new Mesh(), Material.Copy());
            part.Material.Texture = page;
        }

        return part.Mesh;
    }
}
