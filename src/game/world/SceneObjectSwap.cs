namespace quorvel.game;

/// <summary>For parts of the world that are replaced while the town runs.</summary>
public static class SceneObjectSwap
{
    /// <summary>Destroys the component's object, which stops drawing, blocking and running at once, not at the frame's end.</summary>
    public static void Discard(this Component component)
    {
        component.Object.SetActive(false);
        component.Object.Destroy();
    }
}
