namespace com.quorvelgames.engine.content;

/// <summary>A type with a notation of its own in content.</summary>
public interface IFromYaml<out TSelf> where TSelf : IFromYaml<TSelf>
{
    /// <summary>Reports a bad value by throwing <see cref="YamlValue.Error"/>.</summary>
    static abstract TSelf FromYaml(YamlValue yaml);
}
