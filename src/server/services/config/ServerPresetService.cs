namespace com.quorvelgames.zarvine.serverV2;

/// <summary>For developers: the server's presets, and the values of the selected one. Normal play never starts it.</summary>
public sealed class ServerPresetService() : RemoteDocument<ServerConfigListPresetsResultDatagram>("ServerPresets")
{
    private const string SelectionKey = "com.quorvelgames.server-preset.selected";

    private Dictionary<string, ServerPresetData> currentPresets = [];

    public static ServerPresetService Instance => Runtime.Get<ServerPresetService>();

    public string? SelectedPresetName { get; private set; } = Preferences.Get(SelectionKey);

    public bool HasSelectedPreset => SelectedPresetName is not null;

    protected override string UnreadableCacheWarning => "Failed to load cached Server Presets.";

    public void SelectPreset(string? name)
    {
        Preferences.Set(SelectionKey, name);
        SelectedPresetName = name;
    }

    public bool ContainsValue(string id) => Find(id) is not null;

    public T GetValue<T>(string id, T fallback) => Find(id) is { } value ? value.GetValue(fallback) : fallback;

    protected override SocketDatagram NewRequest() => new ServerConfigListPresetsDatagram();

    protected override void ReadCache(byte[] bytes)
    {
        var stream = DataStream.FromBytes(bytes);
        StreamVersion.Expect<ServerPresetService>(stream);
        var presets = new Dictionary<string, ServerPresetData>();
        for (var remaining = stream.ReadCount(); remaining > 0; remaining--)
        {
            presets.TryAdd(stream.ReadString() ?? "", ServerPresetData.Read(stream));
        }

        currentPresets = presets;
        Log.Info($"Successfully loaded {presets.Count} cached Server Presets.");
    }

    protected override byte[] Adopt(ServerConfigListPresetsResultDatagram reply)
    {
        Log.Info($"Received {reply.Presets.Count} Presets");
        var presets = new Dictionary<string, ServerPresetData>();
        foreach (var (id, payload) in reply.Presets)
        {
            presets.TryAdd(id, ServerPresetData.Read(DataStream.FromBytes(Convert.FromBase64String(payload))));
            Log.Info("Successfully loaded ServerPreset: " + id);
        }

        currentPresets = presets;
        return DataStream.ToBytes(WriteCache);
    }

    private void WriteCache(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        stream.Write(currentPresets.Count);
        foreach (var (name, preset) in currentPresets)
        {
            stream.Write(name);
            preset.Serialize(stream);
        }
    }

    private TypedValue? Find(string id) =>
        SelectedPresetName is null ? null : currentPresets.GetValueOrDefault(SelectedPresetName)?.ConfigValues.Find(id);
}
