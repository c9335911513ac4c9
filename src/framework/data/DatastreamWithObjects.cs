namespace com.quorvelgames.util;

/// <summary>A data stream whose references to assets and templates travel, in write order, in a list beside the bytes.</summary>
public sealed class DatastreamWithObjects(Stream stream, List<object?> objs) : DataStream(stream)
{
    private int idx;

    // Not an overload of Write: a number or an enumeration of an unforeseen type would silently land in the side list.
    public void WriteObject(object? reference) => objs.Add(reference);

    public object? ReadObject() => idx < objs.Count ? objs[idx++] : null;
}
