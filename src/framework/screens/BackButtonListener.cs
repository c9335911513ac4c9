namespace com.quorvelgames.ui;

/// <summary>Reports each release of the back key to the <see cref="BackButtonStack"/>. It survives scene loads.</summary>
public sealed class BackButtonListener : Component
{
    public static BackButtonListener Instance => OnDemand.Instance<BackButtonListener>();

    public static void EnsureListener() => _ = Instance;

    protected override void OnCreate()
    {
        if (BecomeInstance<BackButtonListener>())
        {
            Object.KeepAcrossScenes();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WentUp(Key.Escape))
        {
            BackButtonStack.Instance.Notify();
        }
    }
}
