using System.Runtime.InteropServices;

namespace com.quorvelgames.engine.widgets;

/// <summary>A corner of a quad. The colour is premultiplied; texture coordinates start at the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, byte R, byte G, byte B, byte A);
