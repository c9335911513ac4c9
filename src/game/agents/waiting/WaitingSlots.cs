namespace quorvel.game;

/// <summary>A waiting area of marked places, such as sofas. Indices beyond the places in use wrap round.</summary>
public sealed class WaitingSlots : WaitingBase
{
    private int maxLength;

    public required IReadOnlyList<SeatMarker> Slots { get; init; }
    public int SlotCount => Slots.Count;

    /// <summary>Shows that many places. The owner sets the state's capacity itself.</summary>
    public override void SetMaxLength(int length)
    {
        maxLength = Math.Min(length, SlotCount);
        if (SlotCount < length)
        {
            Log.Warning("There balancing asks for more slots than prefab has!");
        }

        for (var index = 0; index < SlotCount; index++)
        {
            Slots[index].Object.SetActive(index < length);
        }
    }

    public override Vector3 GetPosition(int index) => (Slot(index)?.Object ?? Object).Position;

    public override Quaternion? GetRotation(int index) => (Slot(index)?.Object ?? Object).Rotation;

    public override bool IsSeated(int index) => Slot(index)?.IsSeated ?? false;

    private SeatMarker? Slot(int index) => SlotCount == 0 ? null : Slots[index % Math.Max(maxLength, 1)];
}
