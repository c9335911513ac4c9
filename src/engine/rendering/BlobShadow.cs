using System.Runtime.InteropServices;

namespace com.quorvelgames.engine.rendering;

/// <summary>A soft dark ellipse on the ground, given by its centre and its two half-axes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BlobShadow(Vector3 Centre, Vector3 Across, Vector3 Along);
