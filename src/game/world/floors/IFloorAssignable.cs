namespace quorvel.game;

/// <summary>Something that belongs to one floor and is shown, hidden and selected with it by the <see cref="AreaManager"/>.</summary>
public interface IFloorAssignable
{
    int FloorNumber { get; }

    /// <summary>Moves what is drawn to the layer. Things that only follow the selection leave this out.</summary>
    void UpdateVisibility(int layer) { }

    void SetSelectedStatus(bool isSelected);
}
