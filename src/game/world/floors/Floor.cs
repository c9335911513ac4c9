namespace quorvel.game;

/// <summary>One part of a casino that customers walk to: the entrance, a play area or the roof.</summary>
public class Floor : Component, IFloorAssignable
{
    private const float MeetingSpread = 2.5f;
    private const float MeetingSnapDistance = 5;

    /// <summary>Floors with equal ids are interchangeable, so a rebuild keeps the one it has.</summary>
    public string VariationId { get; init; } = "";

    public FloorStairSetting? StairSetting { get; init; }

    /// <summary>Tap targets that exist only while the floor is selected.</summary>
    public List<ClickableInfo> ClickableList { get; init; } = [];

    public required SceneObject MeetingPoint { get; init; }

    /// <summary>Walls that are hidden while the floor is selected.</summary>
    public List<Renderer> WallRendererList { get; init; } = [];

    public int FloorNumber { get; set; }

    /// <summary>A walkable point near the meeting point, another one each time.</summary>
    public Vector3 RandMeetingPoint
    {
        get
        {
            var offset = new Vector3(Chance.Range(-MeetingSpread, MeetingSpread), 0, Chance.Range(-MeetingSpread, MeetingSpread));
            var point = MeetingPoint.Position + offset;
            return Navigation.Sample(point, MeetingSnapDistance, out var walkable) ? walkable : point;
        }
    }

    public void SetFloorNumber(int floorNumber) => FloorNumber = floorNumber;

    public virtual void UpdateVisibility(int layer)
    {
        foreach (var renderer in Object.GetAllInChildren<Renderer>(includeInactive: true).Concat(WallRendererList))
        {
            renderer.Object.Layer = layer;
        }
    }

    public virtual void SetSelectedStatus(bool isSelected)
    {
        foreach (var clickable in ClickableList)
        {
            clickable.Object.SetActive(isSelected);
        }

        if (isSelected)
        {
            WallRendererList.ForEach(wall => wall.Object.Layer = FloorContext.InvisibleLayer);
        }
    }

    protected override void OnCreate() => AreaManager.Instance?.RegisterFloorAssignable(this);

    protected override void OnDestroy() => AreaManager.Instance?.RemoveFloorAssignable(this);
}
