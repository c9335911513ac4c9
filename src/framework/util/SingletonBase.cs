namespace quorvel.utils;

/// <summary>A plain class of which a runtime has one, created on first use.</summary>
public abstract class SingletonBase<T> where T : class, new()
{
    public static T Instance => Runtime.Get<T>();
}
