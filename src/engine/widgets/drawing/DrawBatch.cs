namespace com.quorvelgames.engine.widgets;

/// <summary>A run of quads that share a texture and a clip rectangle (in screen pixels; null clips nothing).</summary>
public readonly record struct DrawBatch(ICanvasTexture Texture, Rect? Clip, int FirstVertex, int VertexCount);
