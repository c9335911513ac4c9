namespace com.quorvelgames.ui;

/// <summary>The usual way to open a screen: push it, and when it reports, pop it and carry on.</summary>
public static class ScreenOpening
{
    extension(AbstractScreenController screens)
    {
        public void Open(ITemplate<IScreen> template, ScreenConfig config, Action? closed = null)
        {
            config.ClosedCallback += () =>
            {
                screens.PopScreen(template);
                closed?.Invoke();
            };
            screens.PushScreen(template, config);
        }

        public void Open<T>(ITemplate<IScreen> template, TypedScreenConfig<T> config, Action<T>? closed = null)
        {
            config.ClosedCallback += result =>
            {
                screens.PopScreen(template);
                closed?.Invoke(result);
            };
            screens.PushScreen(template, config);
        }
    }
}
