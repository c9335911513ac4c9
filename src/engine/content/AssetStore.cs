using System.Reflection;

namespace com.quorvelgames.engine.content;

/// <summary>
/// The assets of one runtime, each made once. An asset is a YAML file under the content folder, named by its path without the
/// extension, or a static property that carries <see cref="AssetAttribute"/>.
/// </summary>
public sealed class AssetStore(string folder)
{
    private const string Extension = ".yaml";

    private static readonly IReadOnlyDictionary<string, PropertyInfo> Published = ProgramTypes.All
        .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(property => property.IsDefined(typeof(AssetAttribute)))
        .ToDictionary(property => property.GetCustomAttribute<AssetAttribute>()!.Name);

    private readonly Dictionary<string, object> assets = [];
    private readonly HashSet<string> loading = [];
    private readonly Dictionary<object, string> locations = new(ReferenceEqualityComparer.Instance);

    public AssetStore() : this(Application.ContentPath) { }

    public IReadOnlyCollection<object> Loaded => assets.Values;

    /// <summary>Every object that has been read from content so far, nested ones too.</summary>
    public IReadOnlyCollection<object> Authored => locations.Keys;

    public bool IsLoaded(string name) => assets.ContainsKey(name);

    public bool Exists(string name) => IsLoaded(name) || Published.ContainsKey(name) || File.Exists(PathOf(name));

    /// <summary>The names of the files in a folder and below it, in alphabetical order.</summary>
    public IEnumerable<string> NamesIn(string subfolder)
    {
        var path = Path.Combine(folder, subfolder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*" + Extension, SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(folder, file)[..^Extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Puts an object in the place of an asset.</summary>
    public void Set(string name, object asset) => assets[name] = asset;

    public object Load(string name, Type type) => Load(name, type, problem => new ContentException(problem));

    /// <summary>The name of a loaded asset; null for any other object.</summary>
    public string? NameOf(object asset) => assets.FirstOrDefault(pair => ReferenceEquals(pair.Value, asset)).Key;

    /// <summary>File, line and key of an object that was read from content.</summary>
    public string? LocationOf(object authored) => locations.GetValueOrDefault(authored);

    public void Remember(object authored, YamlValue source) => locations[authored] = source.Location;

    internal object Resolve(YamlValue reference, Type type) => Load(reference.Text, type, reference.Error);

    private object Load(string name, Type type, Func<string, ContentException> error)
    {
        if (!assets.TryGetValue(name, out var asset))
        {
            if (!Exists(name))
            {
                throw error($"there is no asset '{name}'");
            }

            if (!loading.Add(name))
            {
                throw error($"the asset '{name}' refers back to itself");
            }

            try
            {
                assets[name] = asset = Make(name, type);
            }
            finally
            {
                loading.Remove(name);
            }
        }

        return type.IsInstanceOfType(asset) ? asset : throw error($"the asset '{name}' is not a {type.Name}");
    }

    private object Make(string name, Type type) => Published.TryGetValue(name, out var property)
        ? property.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null)!
        : YamlMapper.Map(YamlValue.Parse(File.ReadAllText(PathOf(name)), $"content/{name}{Extension}"), type);

    private string PathOf(string name) => Path.Join(folder, name + Extension);
}
