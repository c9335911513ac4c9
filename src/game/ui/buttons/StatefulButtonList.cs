/*
 * Applies each call to the buttons in the list at that moment; one added later gets neither the
 * payload nor the listener.
 */
namespace quorvel.ui;

/// <summary>Buttons that mean the same thing.</summary>
public sealed class StatefulButtonList : List<StatefulButton>
{
    public void SetPayload(object? payload) => ForEach(button => button.SetPayLoad(payload));

    public void AddClickListener(Action<StatefulButton> handler) => ForEach(button => button.Clicked += handler);

    public void RemoveClickListener(Action<StatefulButton> handler) => ForEach(button => button.Clicked -= handler);
}
