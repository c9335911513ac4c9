/*
 * Names the cursor shapes; PointerSystem falls back to Arrow.
 */
namespace com.quorvelgames.engine.widgets;

public enum CursorShape { Arrow, Hand, Text }
