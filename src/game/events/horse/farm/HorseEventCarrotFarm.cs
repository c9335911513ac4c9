namespace quorvel.game;

/// <summary>The carrot fields of the race course, of which the player owns the first few.</summary>
public sealed class HorseEventCarrotFarm : Component
{
    public required IReadOnlyList<HorseEventCarrotField> CarrotFields { get; init; }

    /// <summary>Shows the fields that are owned. Of a full pair, the second carries the label.</summary>
    public void Init()
    {
        var owned = HorseEvent.Level(BuildingType.Farm_Field);
        foreach (var (index, field) in CarrotFields.Index())
        {
            field.Object.SetActive(index < owned);
            if (index % 2 == 1 && index < owned)
            {
                CarrotFields[index - 1].SetSubField(true);
            }
        }
    }
}
