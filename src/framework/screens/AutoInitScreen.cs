namespace quorvel.ui;

/// <summary>A screen that keeps the configuration it was pushed with.</summary>
public abstract class AutoInitScreen<T> : AnimatorScreen where T : class
{
    protected T Configuration { get; private set; } = null!;

    public override void Init(object? data) => Configuration = (T)data!;
}
