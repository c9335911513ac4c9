namespace quorvel.ui;

/// <summary>Remembers which second a countdown shows, so that its text is made once a second and not in every frame.</summary>
public struct ShownSeconds
{
    private long? shown;

    /// <summary>True when the span differs from the last one in its whole seconds.</summary>
    public bool Changes(TimeSpan span)
    {
        (var last, shown) = (shown, (long)span.TotalSeconds);
        return last != shown;
    }
}
