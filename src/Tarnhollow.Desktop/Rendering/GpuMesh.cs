/*
 * Pairs a mesh with a vertex array and two buffers, and sends its contents lazily: Draw compares
 * version numbers and uploads only after a change.
 */
using Raylib_cs;
using Tarnhollow.Engine.Graphics;
using Mesh = Tarnhollow.Engine.Graphics.Mesh;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    /// <summary>
    /// In slot order, and it must match Vertex field by field: 12 + 12 + 8 + 4 + 4 = 40 bytes, with
    /// slots starting at 0, 12, 24, 32 and 36.
    /// </summary>
    private static readonly (int Count, int Type)[] Attributes =
        [(3, Gl.Float), (3, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte), (4, Gl.UnsignedByte)];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly GpuBuffer _vertices = new(holdsIndices: false);
    private readonly GpuBuffer _indices = new(holdsIndices: true);
    private int _version = -1;

    public unsafe void Draw()
    {
        // Bound before any write, since the array records both the attribute layout and the index
        // buffer bound while it is current.
        Rlgl.EnableVertexArray(_array);
        if (_version != mesh.Version)
        {
            // A new block has a new id, and the array would otherwise still point at the old one.
            if (_vertices.Write(mesh.Vertices))
                GpuBuffer.Describe(sizeof(Vertex), Attributes);
            _indices.Write(mesh.Indices);
            _version = mesh.Version;
        }

        Gl.DrawElements(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        _vertices.Dispose();
        _indices.Dispose();
    }
}
