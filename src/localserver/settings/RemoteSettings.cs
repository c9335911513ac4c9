/*
 * Loads the settings from YAML, checks them and encodes them as base64 text of serialized
 * documents. Load makes sure the file exists, then Read parses it and rejects inconsistent
 * content, so a caller holds only settings that passed the check. Config and PresetList encode
 * anew on each call, from the current content of the dictionaries. Values are plain strings in the
 * YAML and get their type only while a document is built.
 */
namespace quorvel.localserver;

/// <summary>The server's config.yaml, and its encoding into the documents that the game fetches.</summary>
internal sealed class RemoteSettings
{
    private const string FileName = "config.yaml";

    public required string Id { get; set; }
    /// <summary>
    /// Group name to its number of tickets.
    /// </summary>
    public Dictionary<string, int> Groups { get; set; } = [];
    public Dictionary<string, string> Values { get; set; } = [];
    /// <summary>
    /// Keyed by group name; the inner dictionary maps a value's id to its text, as Values does.
    /// </summary>
    public Dictionary<string, Dictionary<string, string>> Overrides { get; set; } = [];
    public Dictionary<string, Dictionary<string, string>> Presets { get; set; } = [];

    /// <summary>Reads the folder's file, which the first start fills with the defaults.</summary>
    /// <param name="folder">The server's folder.</param>
    /// <param name="setAside">
    /// Hears of a damaged file, which is then kept beside under a free name while the defaults take its place.
    /// </param>
    /// <exception cref="ContentException">The file is not valid, and nothing sets it aside.</exception>
    public static RemoteSettings Load(string folder, Action<string>? setAside = null)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            // The defaults are written to disk and then read back like any other file, so they
            // pass the same checks.
            WriteDefaults(path);
        }

        try
        {
            return Read(path);
        }
        catch (ContentException damage) when (setAside is not null)
        {
            // Takes the first free number: config.yaml.damaged1, or config.yaml.damaged2 if the
            // first exists, so an earlier damaged file is not overwritten.
            var kept = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged{n}").First(name => !File.Exists(name));
            // Must come before the defaults are written, since WriteDefaults cannot move its file
            // onto an existing one.
            File.Move(path, kept);
            WriteDefaults(path);
            setAside($"Set the configuration aside as {Path.GetFileName(kept)} and started from the defaults: {damage.Message}");
            // Outside the try, so an error in the defaults themselves reaches the caller instead
            // of being set aside again.
            return Read(path);
        }
    }

    public ServerConfigJson Config(string gameVersion) => new(gameVersion, Id, Encode(Document()));

    public List<ServerPresetJson> PresetList() =>
    [
        .. from preset in Presets
           let data = new ServerPresetData { ConfigValues = { ConfigValues = Typed(preset.Value) } }
           select new ServerPresetJson(preset.Key, Encode(data)),
    ];

    private static RemoteSettings Read(string path)
    {
        // The path is handed to the parser along with the text. The consistency check runs on the
        // same document that Config encodes, and only its first error is reported.
        var settings = YamlValue.Parse(File.ReadAllText(path), path).As<RemoteSettings>();
        return settings.Document().IsConsistent(out var errors) ? settings : throw new ContentException($"{path}: {errors[0]}");
    }

    /// <summary>
    /// Requires that no file exists at the path, as the final move does not overwrite.
    /// </summary>
    private static void WriteDefaults(string path)
    {
        using var defaults = new StreamReader(typeof(RemoteSettings).Assembly.GetManifestResourceStream(FileName)!);
        // Written under a side name and then moved, so a stop halfway leaves no partial
        // config.yaml for the next start to read.
        File.WriteAllText(path + ".new", defaults.ReadToEnd());
        File.Move(path + ".new", path);
    }

    private static string Encode(IDataStreamSerializable document) =>
        Convert.ToBase64String(DataStream.ToBytes(document.Serialize));

    private static List<TypedConfigValue> Typed(Dictionary<string, string> values) =>
        [.. values.Select(entry => new TypedConfigValue { Id = entry.Key, Value = Typed(entry.Value) })];

    /// <summary>
    /// The order decides the type, narrowest first: "true" is a bool, "2" an integer, "2.5" a
    /// double and "abc" a string. "3000000000" does not fit an int and so becomes a double.
    /// </summary>
    private static TypedValue Typed(string text) =>
        bool.TryParse(text, out var flag) ? new() { Type = TypedValue.Types.Bool, BoolValue = flag }
        : int.TryParse(text, out var whole) ? new() { Type = TypedValue.Types.Integer, IntValue = whole }
        : double.TryParse(text, out var number) ? new() { Type = TypedValue.Types.Double, DoubleValue = number }
        : new() { Type = TypedValue.Types.String, StringValue = text };

    /// <summary>
    /// Builds a new document per call, so later changes to the dictionaries do not alter one
    /// already built.
    /// </summary>
    private ServerConfigData Document() => new()
    {
        ActiveABTests =
        {
            ABTests = [.. Groups.Select(group => new ABGroupDefinition.Entry { GroupName = group.Key, Tickets = group.Value })],
        },
        ConfigValues = { ConfigValues = Typed(Values) },
        Overrides =
            [.. Overrides.Select(set => new TypedConfigValueOverrides { ABGroup = set.Key, Overrides = Typed(set.Value) })],
    };
}
