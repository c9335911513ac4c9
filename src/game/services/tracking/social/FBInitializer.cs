namespace com.quorvelgames.facebook;

/// <summary>Starts the social library along with the other tracking libraries.</summary>
public static class FBInitializer
{
    [LibraryInitializer(TrackingHub.LibraryTag)]
    public static void InitTrackingLib(Action callback)
    {
        FBManager.Instance.Initialize();
        callback();
    }
}
