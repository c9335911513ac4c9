/*
 * Decides who handles a release of the back key. BackButtonListener watches the key and calls
 * Notify, which runs either the newest screen callback alone or, when no screen may take the key,
 * the context callbacks. Whoever adds a callback must remove it again, because a callback left
 * behind keeps receiving the key.
 */
namespace com.quorvelgames.ui;

/// <summary>Sends the back key to the screen that registered last, else to the scene's contexts.</summary>
public sealed class BackButtonStack : SingletonBase<BackButtonStack>
{
    private static readonly Logger log = new("BackButtonStack");

    private readonly List<Action> screenCallbacks = [];
    private readonly List<Action> contextCallbacks = [];

    /// <summary>
    /// Creating the stack also creates the listener, without which nothing would call Notify.
    /// </summary>
    public BackButtonStack() => BackButtonListener.EnsureListener();

    /// <summary>The key passes open screens by, as while the tutorial blocks input.</summary>
    public bool IgnoreBackButtonOnScreen { get; private set; }

    public void SetIgnoreBackButtonOnScreen(bool ignore) => IgnoreBackButtonOnScreen = ignore;

    public void AddCallback(Action? callback)
    {
        // Adding a callback that is already present does not move it to the top.
        if (callback is not null && !screenCallbacks.Contains(callback))
        {
            screenCallbacks.Add(callback);
            log.Info($"Added screen callback: {screenCallbacks.Count}");
        }
    }

    public void RemoveCallback(Action? callback)
    {
        if (callback is not null)
        {
            screenCallbacks.Remove(callback);
            log.Info($"Removed screen callback: {screenCallbacks.Count}");
        }
    }

    /// <summary>
    /// Adds to the contexts rather than replacing them. A callback set twice runs twice and needs
    /// two removals.
    /// </summary>
    public void SetContextCallback(Action callback) => contextCallbacks.Add(callback);

    public void RemoveContextCallback(Action callback) => contextCallbacks.Remove(callback);

    public void Notify()
    {
        if (screenCallbacks.Count > 0 && !IgnoreBackButtonOnScreen)
        {
            log.Info("Notify back button to screen.");
            // One callback gets the key, so with a dialog registered over a menu only the dialog
            // reacts.
            screenCallbacks[^1]();
            return;
        }

        if (contextCallbacks.Count == 0)
        {
            log.Warn("Notify back button called, but no callbacks available.");
            return;
        }

        log.Info("Notify back button to context.");
        // Indexed because a callback may change this list while it runs, which would make a
        // foreach throw. A context added meanwhile is called in the same pass.
        for (var i = 0; i < contextCallbacks.Count; i++)
        {
            contextCallbacks[i]();
        }
    }
}
