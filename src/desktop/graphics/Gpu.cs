using Raylib_cs;
using Color = com.quorvelgames.engine.Color;

namespace quorvel.desktop;

/// <summary>The few graphics calls that every pass needs, without pointers.</summary>
internal static unsafe class Gpu
{
    public static uint LoadVertices<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        fixed (T* first = items)
        {
            return Rlgl.LoadVertexBuffer(first, items.Length * sizeof(T), false);
        }
    }

    /// <summary>The buffer becomes part of the vertex array that is bound.</summary>
    public static uint LoadIndices(ReadOnlySpan<ushort> indices)
    {
        fixed (ushort* first = indices)
        {
            return Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        }
    }

    public static uint BindNewVertexArray()
    {
        var id = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(id);
        return id;
    }

    /// <summary>Lets a shader input read floats from the bound buffer. Stride and offset are bytes.</summary>
    public static void Floats(uint input, int count, int stride, int offset, bool perInstance = false)
    {
        Rlgl.SetVertexAttribute(input, count, Rlgl.FLOAT, false, stride, offset);
        Rlgl.SetVertexAttributeDivisor(input, perInstance ? 1 : 0);
        Rlgl.EnableVertexAttribute(input);
    }

    public static void ColorBytes(uint input, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(input, 4, Rlgl.UNSIGNED_BYTE, true, stride, offset);
        Rlgl.EnableVertexAttribute(input);
    }

    /// <summary>An RGBA texture that is filtered linearly; without pixels its content is undefined.</summary>
    public static uint LoadTexture(int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        uint id;
        fixed (byte* first = pixels)
        {
            id = Rlgl.LoadTexture(first, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        }

        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return id;
    }

    public static void Clear(Color color)
    {
        var rgba = color.ToRgba32();
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        Rlgl.ClearScreenBuffers();
    }
}
