namespace quorvel.scenes;

/// <summary>
/// What the town holds before any floor is built: street, forecourt, promenades and the sites of the locked halls.
/// </summary>
public static class TownGround
{
    private const float TrafficSeconds = 112;

    /// <summary>The top of a stacked casino.</summary>
    [Asset("town.roof")]
    public static Template<RoofFloor> StackedRoof { get; } = new("roof", root => Roof(root, pointers: root));

    /// <summary>Returns the roof, which in this flat town is the next plot to be built on.</summary>
    public static RoofFloor Build(SceneObject scene)
    {
        var ground = Approach(scene);
        ground.Show("promenades", GroundsModels.Promenades);
        ground.Walkable(TownMap.Aisles);
        ground.Blocked(GroundsModels.Hedges);
        return NextPlot(scene, [.. HallTemplates.All.Select((hall, index) => LockedPlot(ground, hall.AreaId, index))]);
    }

    /// <summary>The way to any entrance: street, lot and forecourt. Returns the object that carries them.</summary>
    public static SceneObject Approach(SceneObject scene)
    {
        var ground = scene.Child("ground");
        ground.Show("forecourt", GroundsModels.Forecourt);
        ground.Child("road").Add(new AnimatedModel
        {
            Body = GroundsModels.Road,
            Motion = GroundsModels.Traffic,
            Period = TrafficSeconds,
        });

        ground.Walkable([TownMap.Forecourt, TownMap.Pavement, TownMap.ExitWalk, .. LotPlan.Footpaths]);
        ground.Blocked(GroundsModels.Obstacles);
        ground.Child("fountain place", TownMap.Fountain).Add(new NavObstacle { Radius = FountainModel.Radius });

        var parking = new ClickableInfo { Type = ClickableType.Parking, Highlight = ground.Highlight(TownMap.Lot) };
        ground.TapArea(TownMap.Lot).Add(parking);
        ground.Child("parking sign", LotPlan.Sign).TapSign(LotScenery.SignBoard, LotScenery.SignSize, parking);

        return ground;
    }

    private static SceneObject LockedPlot(SceneObject ground, string areaId, int index)
    {
        var plot = ground.Child("locked plot", TownMap.Plots[index].Center);
        BuildingSite.Build(plot, index);
        plot.TapArea(HallPlan.Area).Add(new ClickableInfo { Type = ClickableType.Manager });
        plot.Add(new AreaBlocker { AreaId = areaId });
        return plot;
    }

    private static RoofFloor NextPlot(SceneObject scene, SceneObject[] lockedPlots)
    {
        var roof = scene.Child("roof");
        var pointers = roof.Child("pointers");
        roof.Add(new NextPlotFollower { LockedPlots = lockedPlots, Pointers = pointers });
        return roof.Add(Roof(roof, pointers));
    }

    private static RoofFloor Roof(SceneObject roof, SceneObject pointers) => new()
    {
        Id = "Roof",
        MeetingPoint = roof,
        QuestMarker = pointers.BuildMarker(HallPlan.Area),
        Highlight = pointers.Highlight(HallPlan.Area),
        CanUnlockFloorCondition = ConditionList.Of(new CanUnlockFloorCondition()),
    };
}
