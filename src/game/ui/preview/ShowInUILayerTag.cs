namespace quorvel.ui;

/// <summary>Marks what a preview camera is to show of a model, and how it is posed there.</summary>
public sealed class ShowInUILayerTag : Component
{
    public bool IncludeChildElements { get; init; }
    public float Scaling { get; init; } = 1;
    public Vector3 UiOffset { get; init; }

    public void Apply()
    {
        Object.LocalScale *= Scaling;
        Object.LocalPosition += UiOffset;
        Object.Get<Renderer>()?.Object.Layer = Layers.Ui;
        if (IncludeChildElements)
        {
            Object.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Object.Layer = Layers.Ui);
        }
    }
}
