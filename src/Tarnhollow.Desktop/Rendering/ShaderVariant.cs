using System.Text;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>The parts of a shader that are compiled in. Each is a macro of the same name.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Glossy = 1 << 1,
    Painted = 1 << 2,
    Textured = 1 << 3,
    Emissive = 1 << 4,
    Cutout = 1 << 5,
    Blended = 1 << 6,
    Additive = 1 << 7,
    Hazy = 1 << 8,
    Spotlit = 1 << 9,
    FillLit = 1 << 10,
    Outdoors = 1 << 11,
    Shaped = 1 << 12,
    TwoSided = 1 << 13,
    Starry = 1 << 14,
    Stretched = 1 << 15,
    Faded = 1 << 16,
}

/// <summary>One way of compiling a pair of shader files: a pixel pays only for the features that it uses.</summary>
internal readonly record struct ShaderVariant(
    string Name, ShaderFeatures Features = ShaderFeatures.None, SurfaceShader? Surface = null)
{
    private const string IncludeMark = "#include ";
    private const string SurfaceFile = "surface";

    /// <summary>The whole text of one stage, "vert" or "frag".</summary>
    public string Source(string stage)
    {
        var source = new StringBuilder("#version 330 core\n");
        foreach (var feature in Enum.GetValues<ShaderFeatures>())
            source.Append($"#define {feature} {((Features & feature) != 0 ? 1 : 0)}\n");
        Append(source, $"{Name}.{stage}");
        return source.ToString();
    }

    private void Append(StringBuilder source, string file)
    {
        if (file == SurfaceFile)
        {
            source.AppendLine(Surface?.ReadSource());
            return;
        }

        using var reader = new StreamReader(typeof(ShaderVariant).Assembly.GetManifestResourceStream(file)!);
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith(IncludeMark, StringComparison.Ordinal))
                Append(source, line[IncludeMark.Length..].Trim('"'));
            else
                source.AppendLine(line);
        }
    }
}
