/*
 * Defines request and result pairs for two kinds of remote data: configurations, which have a
 * version, and presets, which have only an id. Of the requests, getConfig and listPresets go
 * without the AuthenticatedDatagram mark; the others, listConfigs included, carry it. Reads return
 * ServerConfigJson or ServerPresetJson, whose payloads still have to be decoded, while writes and
 * deletions return a plain Result string.
 */
namespace com.quorvelgames.zarvine.serverV2.datagram;

// Remote configuration and presets. The game only reads them; the rest is for administration.

[SocketDatagram("serverConfig", "getConfig")]
public sealed record ServerConfigGetConfigDatagram(string Version) : SocketDatagram;

[SocketDatagram("serverConfig", "getConfigResult")]
public sealed record ServerConfigGetConfigResultDatagram(ServerConfigJson Config) : SocketDatagram;

/// <summary>
/// Sends both an id and a version, but getConfig and deleteConfig name a configuration by Version
/// alone, so the version is what a later read or deletion has to repeat.
/// </summary>
[SocketDatagram("serverConfig", "putConfig"), AuthenticatedDatagram]
public sealed record ServerConfigPutConfigDatagram(string ConfigId, string Version, string ConfigPayload) : SocketDatagram;

[SocketDatagram("serverConfig", "putConfigResult")]
public sealed record ServerConfigPutConfigResultDatagram(string Result) : SocketDatagram;

[SocketDatagram("serverConfig", "listConfigs"), AuthenticatedDatagram]
public sealed record ServerConfigListConfigsDatagram : SocketDatagram;

/// <summary>
/// Holds the same ServerConfigJson as getConfigResult, so one way of decoding serves both.
/// </summary>
[SocketDatagram("serverConfig", "listConfigsResult")]
public sealed record ServerConfigListConfigsResultDatagram(List<ServerConfigJson> Configs) : SocketDatagram;

[SocketDatagram("serverConfig", "deleteConfig"), AuthenticatedDatagram]
public sealed record ServerConfigDeleteConfigDatagram(string Version) : SocketDatagram;

[SocketDatagram("serverConfig", "deleteConfigResult")]
public sealed record ServerConfigDeleteConfigResultDatagram(string Result) : SocketDatagram;

/// <summary>
/// Has no Version: a preset is written and deleted by ConfigId alone, so deletePreset needs the id
/// given here.
/// </summary>
[SocketDatagram("serverConfig", "putPreset"), AuthenticatedDatagram]
public sealed record ServerConfigPutPresetDatagram(string ConfigId, string ConfigPayload) : SocketDatagram;

[SocketDatagram("serverConfig", "putPresetResult")]
public sealed record ServerConfigPutPresetResultDatagram(string Result) : SocketDatagram;

[SocketDatagram("serverConfig", "deletePreset"), AuthenticatedDatagram]
public sealed record ServerConfigDeletePresetDatagram(string ConfigId) : SocketDatagram;

[SocketDatagram("serverConfig", "deletePresetResult")]
public sealed record ServerConfigDeletePresetResultDatagram(string Result) : SocketDatagram;

[SocketDatagram("serverConfig", "listPresets")]
public sealed record ServerConfigListPresetsDatagram : SocketDatagram;

[SocketDatagram("serverConfig", "listPresetsResult")]
public sealed record ServerConfigListPresetsResultDatagram(List<ServerPresetJson> Presets) : SocketDatagram;

/// <param name="Payload">Base64 of a <see cref="ServerConfigData"/>.</param>
public sealed record ServerConfigJson(string Version, string Id, string Payload);

/// <param name="Payload">Base64 of a <see cref="ServerPresetData"/>.</param>
public sealed record ServerPresetJson(string Id, string Payload);
