/*
 * Checks the state of a waiting area and the two ways of giving its customers a place.
 * WaitingState keeps the order, the intents and the next seat index, while WaitingQueue and
 * WaitingSlots turn an index into a position.
 */
namespace quorvel.tests;

public sealed class WaitingTests : IDisposable
{
    private readonly TestRuntime test = new();
    private readonly SceneObject root = new("queue");
    private readonly WaitingState state = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void CustomersAreTakenFromTheHeadAndAnnouncedWhileStillQueued()
    {
        CustomerInstance[] line = [.. Enumerable.Range(0, 3).Select(_ => AgentTemplates.Customer.Instantiate())];
        var heard = new List<(CustomerInstance, int)>();
        // Notes the count at the moment of the event: 3 both times shows that nobody is removed
        // until both are announced.
        state.OnProcessed += customer => heard.Add((customer, state.Count));
        state.AddIntend(line[2]);

        Assert.Equal([0, 1, 2], line.Select(state.AddToQueue));
        Assert.Equal(line[..2], state.ProcessNext(2));
        Assert.Equal([(line[0], 3), (line[1], 3)], heard);
        // One customer still queued plus that customer's own intent, which joining the queue did
        // not cancel.
        Assert.Equal(2, state.CountWithIntend);
        Assert.Equal([line[2]], state.ProcessNext(5));
    }

    [Theory]
    [InlineData(4, 2, 5)]
    [InlineData(4, 9, 10)]
    [InlineData(0, 2, 0)]
    public void ALineSpreadsItsPlacesEvenly(int capacity, int place, float x)
    {
        var line = root.Add(new WaitingQueue { QueueWaypoints = [root.Child("head"), root.Child("tail", new(10, 0, 0))] });
        line.SetState(state);
        line.SetMaxLength(capacity);

        // Four places over 10 units are 2.5 apart, so place 2 is at 5. Place 9 would be at 22.5
        // and stops at the tail; without capacity the head is used.
        Assert.Equal(new Vector3(x, 0, 0), line.GetPosition(place));
    }

    [Theory]
    [InlineData(5, new[] { 1, 2, 0, 1, 0 }, 1)]
    [InlineData(2, new[] { 1, 0, 1 }, 0)]
    [InlineData(0, new[] { 0, 0 }, 0)]
    public void SlotsAreHandedOutInTurnAndWrapRoundTheMarkers(int capacity, int[] markers, int warnings)
    {
        var slots = root.Add(new WaitingSlots
        {
            Slots = [.. Enumerable.Range(0, 3).Select(x => root.Child("slot", new(x, 0, 0)).Add(new SeatMarker()))],
        });
        state.SetMaxLength(capacity);
        slots.SetMaxLength(capacity);

        // The markers stand at x = 0, 1 and 2, so x names the marker. Capacity 5 gives seats 1, 2,
        // 3, 4, 0, which wrap to 1, 2, 0, 1, 0, with one warning for too few markers.
        Assert.Equal(markers, markers.Select(_ => (int)slots.GetPosition(state.GetNextSeatIndex()).X).ToArray());
        Assert.Equal(Math.Min(capacity, 3), slots.Slots.Count(slot => slot.Object.ActiveSelf));
        Assert.Equal(warnings, test.Lines.Count);
    }
}
