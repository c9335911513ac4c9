namespace quorvel.tutorial;

/// <summary>A command or condition that names controls. The content check makes sure that each of them exists.</summary>
public interface INamesControls
{
    IEnumerable<string> NamedControls { get; }
}
