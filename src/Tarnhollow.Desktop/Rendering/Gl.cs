/*
 * Declares the OpenGL entry points and constants that the painters, textures and queries use
 * beside Raylib's own calls. Imports name a made-up library, which the static constructor's
 * resolver turns into the system's real one; Find fetches later calls by name, such as those for
 * occlusion queries. Nearly everything here acts on the context current on the calling thread, and
 * whatever is switched on or bound stays so until changed, so callers set what they need or put it
 * back afterwards.
 */
using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>The few OpenGL calls that Raylib does not pass on. Most are so old that every system exports them.</summary>
internal static unsafe partial class Gl
{
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    /// <summary>
    /// As the source factor with OneMinusSourceAlpha, this expects colours already multiplied by
    /// alpha: the result is source + target * (1 - alpha).
    /// </summary>
    public const int One = 1;
    public const int OneMinusSourceColor = 0x0301;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int DepthBits = 0x0100;
    public const int ColorBits = 0x4000;
    public const int Texture2D = 0x0DE1;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int MaxAnisotropy = 0x84FE;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int Samples = 0x80A9;
    public const int Red = 0x1903;

    /// <summary>Where each of a texture's red, green, blue and alpha channels is read from.</summary>
    public static readonly int[] Swizzles = [0x8E42, 0x8E43, 0x8E44, 0x8E45];

    /// <summary>
    /// Not a file name: the resolver matches this exact text, so every import must use it.
    /// </summary>
    private const string Library = "OpenGL";
    private const int RendererName = 0x1F01;

    /// <summary>
    /// Parts of renderer names, matched in any case, so "llvmpipe (LLVM)" counts as software.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "basic render"];

    /// <summary>
    /// An explicit static constructor runs before the first call to any static method here, so the
    /// resolver is in place before an import is bound. Returning 0 for other names leaves them to
    /// the normal search. An assembly takes only one resolver; setting a second throws.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, (name, _, _) =>
        name != Library ? 0 : LoadLibrary());

    /// <summary>
    /// The values go straight to glEnable and glDisable, so each must be OpenGL's own number.
    /// </summary>
    public enum Switch
    {
        Culling = 0x0B44,
        /// <summary>
        /// Switching this off also stops depth writes, whatever DepthMask says.
        /// </summary>
        DepthTest = 0x0B71,
        Blending = 0x0BE2,
        /// <summary>
        /// The scissor box limits clears as well as drawing.
        /// </summary>
        Scissor = 0x0C11,
        PolygonOffset = 0x8037,
    }

    /// <summary>True when the processor does the drawing.</summary>
    public static bool IsSoftware => Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name
        && SoftwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The address of a call that came after the first versions, which Windows' own library does not export: there
    /// the driver gives it, once a context is current.
    /// </summary>
    public static nint Find(string name) => OperatingSystem.IsWindows()
        ? WglGetProcAddress(name) is not 0 and var address ? address : throw new EntryPointNotFoundException(name)
        : NativeLibrary.GetExport(LoadLibrary(), name);

    /// <summary>
    /// The only way in to Enable and Disable, which are private; the setting lasts until the next
    /// call for the same switch.
    /// </summary>
    public static void Set(Switch which, bool on)
    {
        if (on)
            Enable(which);
        else
            Disable(which);
    }

    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFunc(int source, int destination);

    /// <summary>
    /// Takes DepthBits and ColorBits, joined with | to clear both. The colour mask, depth mask and
    /// scissor box all apply.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(int buffers);

    [LibraryImport(Library, EntryPoint = "glClearColor")]
    public static partial void ClearColor(float red, float green, float blue, float alpha);

    /// <summary>
    /// OpenGL's booleans are one byte, hence U1; the usual four-byte form would not match the
    /// native signature.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glColorMask")]
    public static partial void ColorMask(
        [MarshalAs(UnmanagedType.U1)] bool red,
        [MarshalAs(UnmanagedType.U1)] bool green,
        [MarshalAs(UnmanagedType.U1)] bool blue,
        [MarshalAs(UnmanagedType.U1)] bool alpha);

    /// <summary>
    /// False also keeps Clear from touching the depth buffer, so it must be true again before the
    /// next clear.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glDepthMask")]
    public static partial void DepthMask([MarshalAs(UnmanagedType.U1)] bool writes);

    /// <summary>
    /// Count is in indices, not triangles: two triangles take 6. With an index buffer bound, offset
    /// is a byte position in it rather than an address.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(int mode, int count, int indexType, nint offset);

    /// <summary>
    /// Hands over the queued commands without waiting for them to finish.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glFlush")]
    public static partial void Flush();

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int winding);

    /// <summary>
    /// Shifts depth by slope times the triangle's steepness plus units times the smallest depth
    /// step; negative values bring it nearer. It has no effect until Switch.PolygonOffset is on.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glPolygonOffset")]
    public static partial void PolygonOffset(float slope, float units);

    /// <summary>
    /// Writes as many integers as the named value has, so the pointer needs room for them all.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGetIntegerv")]
    public static partial void GetInteger(int name, int* value);

    /// <summary>
    /// Rows arrive bottom first. The caller provides the room: 4 bytes a pixel for Rgba with
    /// UnsignedByte.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glReadPixels")]
    public static partial void ReadPixels(int x, int y, int width, int height, int format, int type, void* pixels);

    /// <summary>
    /// Reads the texture bound to the active slot, and writes a whole level, so the block must hold
    /// width * height pixels.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGetTexImage")]
    public static partial void GetTexImage(int target, int level, int format, int type, void* pixels);

    /// <summary>
    /// Overwrites part of a level that already has storage; it cannot enlarge one.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glTexSubImage2D")]
    public static partial void TexSubImage2D(
        int target, int level, int x, int y, int width, int height, int format, int type, void* pixels);

    [LibraryImport(Library, EntryPoint = "glGenTextures")]
    public static partial void GenTextures(int count, uint* ids);

    /// <summary>
    /// Changes whichever texture is bound to the active slot, so bind the right one first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameter(int target, int name, int value);

    [LibraryImport(Library, EntryPoint = "glEnable")]
    private static partial void Enable(Switch which);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    private static partial void Disable(Switch which);

    /// <summary>
    /// Returned as a bare address because the driver owns the text and it must not be freed. It is
    /// null without a current context, which makes IsSoftware false.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGetString")]
    private static partial nint GetString(int name);

    /// <summary>
    /// Exists on Windows only. Imports are bound at their first call, so declaring it does no harm
    /// elsewhere as long as Find checks the system first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "wglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint WglGetProcAddress(string name);

    // The system keeps one copy, however often it is asked.
    private static nint LoadLibrary() =>
        OperatingSystem.IsWindows() ? NativeLibrary.Load("opengl32.dll")
        : OperatingSystem.IsMacOS() ? NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL")
        : NativeLibrary.Load("libGL.so.1");
}
