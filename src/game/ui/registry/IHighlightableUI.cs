namespace quorvel.ui;

/// <summary>A control or world object that a tutorial can point at by its interface id.</summary>
public interface IHighlightableUI
{
    string? InterfaceId { get; }

    void EnableHighlight();

    void DisableHighlight();
}
