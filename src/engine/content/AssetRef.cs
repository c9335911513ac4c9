namespace com.quorvelgames.engine.content;

/// <summary>A reference that is followed on first use, for assets that refer to each other in a circle.</summary>
public sealed class AssetRef<T>(YamlValue name) : IAssetRef, IFromYaml<AssetRef<T>> where T : class
{
    public string Name => name.Text;

    public T Value => field ??= (T)Assets.Store.Resolve(name, typeof(T));

    object IAssetRef.Value => Value;

    public static AssetRef<T> FromYaml(YamlValue yaml)
    {
        var reference = new AssetRef<T>(yaml);
        Assets.Store.Remember(reference, yaml);
        return Assets.Store.Exists(yaml.Text) ? reference : throw yaml.Error($"there is no asset '{yaml.Text}'");
    }
}

/// <summary>Lets the content check follow deferred references of any type.</summary>
public interface IAssetRef
{
    object Value { get; }
}
