/*
 * Wraps parsed YAML nodes in read-only values that remember their file, path and line. Parse loads
 * the text and returns the root value. Callers then walk down through Items and Entries, which
 * wrap the child nodes afresh on each read and lengthen the path, as in "enemies[2].speed". Any
 * value can build an exception through Error, which puts its Location before the problem.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace com.quorvelgames.engine.content;

/// <summary>A node of a content file that knows where it stands, so that every complaint names file, line and key.</summary>
public sealed class YamlValue
{
    private const string MergeKey = "<<";

    private readonly YamlNode node;
    private readonly string file;
    private readonly string path;
    private readonly long line;

    private YamlValue(YamlNode node, string file, string path, long line)
    {
        this.node = node;
        this.file = file;
        this.path = path;
        this.line = line;
    }

    public string Location => path.Length == 0 ? $"{file}:{line}" : $"{file}:{line}: {path}";

    public bool IsScalar => node is YamlScalarNode;
    public bool IsList => node is YamlSequenceNode;
    public bool IsMapping => node is YamlMappingNode;
    /// <summary>
    /// Quotes decide: an unquoted ~ is null, while "~" in quotes is ordinary text.
    /// </summary>
    public bool IsNull => node is YamlScalarNode { Style: not (ScalarStyle.SingleQuoted or ScalarStyle.DoubleQuoted) } scalar
        && scalar.Value is null or "" or "~" or "null";

    public string Text => node is YamlScalarNode scalar ? scalar.Value ?? "" : throw Error("expected a single value");

    public IReadOnlyList<YamlValue> Items => node is YamlSequenceNode list
        ? [.. list.Children.Select((item, index) => new YamlValue(item, file, $"{path}[{index}]", item.Start.Line))]
        : throw Error("expected a list");

    /// <summary>The entries of a mapping, with those merged in by <c>&lt;&lt;: *anchor</c>. Nothing counts as empty.</summary>
    public IReadOnlyList<(string Key, YamlValue Value)> Entries
    {
        get
        {
            if (node is not YamlMappingNode mapping)
            {
                return IsNull ? [] : throw Error("expected keys with values");
            }

            // The mapping's own entries come before the merged ones and DistinctBy keeps the first
            // of each key, so own keys win: own hp 9 over a merged hp 5 and speed 2 gives hp 9 and
            // speed 2. Reading Entries on the merged value resolves its merges in turn.
            var own = mapping.Children.Select(pair => Entry(pair.Key, pair.Value)).ToList();
            var merged = own.Where(entry => entry.Key == MergeKey).SelectMany(entry => entry.Value.Entries);
            return [.. own.Where(entry => entry.Key != MergeKey).Concat(merged).DistinctBy(entry => entry.Key)];
        }
    }

    public static YamlValue Parse(string text, string file)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}: {exception.Message}", exception);
        }
        catch (InvalidOperationException exception)
        {
            throw new ContentException($"{file}: not well-formed; look for a bracket left open", exception);
        }

        // Text without a document still gives a root value, so callers need no null check. A
        // second document is refused at the line where it starts.
        return stream.Documents.Count <= 1
            ? new YamlValue(stream.Documents.FirstOrDefault()?.RootNode ?? new YamlScalarNode(""), file, "", 1)
            : throw new ContentException($"{file}:{stream.Documents[1].RootNode.Start.Line}: a file holds one document");
    }

    public T As<T>() => (T)YamlMapper.Map(this, typeof(T));

    public ContentException Error(string problem) => new($"{Location}: {problem}");

    /// <summary>The same place, holding another single value.</summary>
    public YamlValue WithText(string text) => new(new YamlScalarNode(text), file, path, line);

    private (string Key, YamlValue Value) Entry(YamlNode key, YamlNode value)
    {
        // Reading the key through Text rejects a list or mapping used as a key, and the error
        // carries the key's line.
        var name = new YamlValue(key, file, path, key.Start.Line).Text;
        // The value takes the key's line, so a block that begins on the next line is still
        // reported where its key stands.
        return (name, new YamlValue(value, file, path.Length == 0 ? name : $"{path}.{name}", key.Start.Line));
    }
}
