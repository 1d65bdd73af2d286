using Raylib_cs;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>Vertices or indices on the graphics card, in a block that grows when it must.</summary>
internal sealed unsafe class GpuBuffer(bool holdsIndices) : IDisposable
{
    private uint _id;
    private int _capacityBytes;

    /// <summary>Replaces the contents. True when that took a new block, which must then be described.</summary>
    public bool Write<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        var bytes = items.Length * sizeof(T);
        var grows = bytes > _capacityBytes;
        if (grows)
        {
            var isRewritten = _id != 0;
            Dispose();
            _capacityBytes = isRewritten ? bytes * 2 : bytes;
            _id = holdsIndices
                ? Rlgl.LoadVertexBufferElement(null, _capacityBytes, isRewritten)
                : Rlgl.LoadVertexBuffer(null, _capacityBytes, isRewritten);
        }

        fixed (T* data = items)
        {
            if (holdsIndices)
                Rlgl.UpdateVertexBufferElements(_id, data, bytes, 0);
            else
                Rlgl.UpdateVertexBuffer(_id, data, bytes, 0);
        }

        return grows;
    }

    /// <summary>Describes interleaved vertices to the bound vertex array; bytes are read as fractions.</summary>
    public static void Describe(int strideBytes, params ReadOnlySpan<(int Count, int Type)> attributes)
    {
        var offset = 0;
        for (var slot = 0; slot < attributes.Length; slot++)
        {
            var (count, type) = attributes[slot];
            Rlgl.SetVertexAttribute((uint)slot, count, type, type == Gl.UnsignedByte, strideBytes, offset);
            Rlgl.EnableVertexAttribute((uint)slot);
            offset += count * (type == Gl.Float ? sizeof(float) : 1);
        }
    }

    public void Dispose()
    {
        if (_id != 0)
            Rlgl.UnloadVertexBuffer(_id);
    }
}
