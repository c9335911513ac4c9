namespace com.quorvelgames.engine.content;

/// <summary>The current runtime's assets by name: <c>Assets.Load&lt;T&gt;("a/b")</c> reads content/a/b.yaml, once.</summary>
public static class Assets
{
    public static AssetStore Store => Runtime.Get<AssetStore>();

    public static T Load<T>(string name) where T : class => (T)Store.Load(name, typeof(T));

    public static T? Find<T>(string name) where T : class => Store.Exists(name) ? Load<T>(name) : null;

    public static List<T> LoadAll<T>(string folder) where T : class => [.. Store.NamesIn(folder).Select(Load<T>)];

    /// <summary>Maps YAML that is not a file of the content folder.</summary>
    public static T Parse<T>(string yaml, string file = "inline") => YamlValue.Parse(yaml, file).As<T>();
}
