/*
 * Compiles one shader variant on construction, finds its two uniform arrays and points its
 * emission map at texture slot 1. Use must come before SetScene and SetItem, because uniforms go
 * to whichever program is in use. Compiler messages gather in one static list, which the next
 * compile empties.
 */
using System.Text;
using Raylib_cs;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>A compiled shader. It takes two arrays of vectors: <c>scene</c> for a pass, <c>item</c> for one mesh.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private static readonly List<string> CompilerMessages = [];

    private readonly uint _id;
    private readonly int _scene;
    private readonly int _item;

    public ShaderProgram(ShaderVariant variant)
    {
        CompilerMessages.Clear();
        fixed (byte* vertex = Text(variant.Source("vert")), fragment = Text(variant.Source("frag")))
            _id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        // A failure can come back as the default shader's id as well as zero, so both are turned
        // into an exception.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
        {
            var name = $"{variant.Name} {variant.Surface?.Name} ({variant.Features})";
            throw new InvalidOperationException($"The shader {name} does not compile. {string.Join(' ', CompilerMessages)}");
        }

        (_scene, _item) = (Find("scene"), Find("item"));
        Use();
        var secondSlot = 1;
        Rlgl.SetUniform(Find("emissionMap"), &secondSlot, (int)ShaderUniformDataType.Int, 1);
    }

    public static void NoteCompilerMessage(string text) => CompilerMessages.Add(text);

    public void Use() => Rlgl.EnableShader(_id);

    public void SetScene<T>(in T values)
        where T : unmanaged => Set(_scene, values);

    public void SetItem<T>(in T values)
        where T : unmanaged => Set(_item, values);

    public void Dispose() => Rlgl.UnloadShaderProgram(_id);

    /// <summary>
    /// Native code reads the text up to a zero byte, which GetBytes does not add.
    /// </summary>
    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private static void Set<T>(int location, in T values)
        where T : unmanaged
    {
        // The count is in whole vectors: 96 bytes go as 6. A size that is no multiple of 16 would
        // lose its tail.
        fixed (T* data = &values)
            Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));
    }

    private int Find(string uniform)
    {
        fixed (byte* name = Text(uniform))
            return Rlgl.GetLocationUniform(_id, (sbyte*)name);
    }
}
