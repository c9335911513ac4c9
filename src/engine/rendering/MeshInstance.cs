using System.Runtime.InteropServices;

namespace com.quorvelgames.engine.rendering;

/// <summary>One copy of a mesh as the graphics card reads it: X, Y and Z are the columns of its pose.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint, Vector2 HueTurn, float Glow);
