namespace quorvel.scenes;

/// <summary>Keeps the tutorial's hand in sight: above the host's dialog, and on the inner side of a button at the edge.</summary>
public sealed class PointingHand : Component
{
    /// <summary>How far the hand extends to the right of what it points at, in canvas units.</summary>
    private const float Reach = 80;

    protected override void OnLateUpdate()
    {
        var fits = Object.Position.X + Reach * Canvas.ScaleFactor <= Display.Size.X;
        Object.LocalScale = new Vector3(fits ? 1 : -1, 1, 1);

        // Dialogs join the same layer, often after the hand.
        if (Object.Parent?.Children is [.., var top] siblings && top.Get<PointingHand>() is null)
        {
            Object.SetSiblingIndex(siblings.Count);
        }
    }
}
