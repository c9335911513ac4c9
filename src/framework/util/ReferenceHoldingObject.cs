namespace quorvel.utils;

/// <summary>Names some objects of a template, so that code which holds only a copy's root can find them.</summary>
public sealed class ReferenceHoldingObject : Component
{
    public sealed record Reference(string Id, SceneObject Ref);

    private Dictionary<string, SceneObject>? idToRef;

    public required IReadOnlyList<Reference> References { get; init; }

    public SceneObject this[string id] => (idToRef ??= References.ToDictionary(entry => entry.Id, entry => entry.Ref))[id];

    public T GetComponent<T>(string id) where T : class =>
        this[id].Get<T>() ?? throw new InvalidOperationException($"'{id}' has no {typeof(T).Name}.");
}
