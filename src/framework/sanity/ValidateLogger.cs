namespace quorvel.utils;

/// <summary>Writes the findings of authoring checks to the error log, with the place in content where it is known.</summary>
public sealed class ValidateLogger : SingletonBase<ValidateLogger>, ISanityCheckLogger
{
    public void Log(string message, object? context = null)
    {
        var location = context is null ? null : Assets.Store.LocationOf(context);
        com.quorvelgames.engine.Log.Error(location is null ? message : $"{location}: {message}");
    }
}
