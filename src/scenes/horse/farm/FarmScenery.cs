namespace quorvel.scenes;

/// <summary>Puts the carrot farm on the race course. Its fields are tapped by the ids field1, field2 and so on.</summary>
public static class FarmScenery
{
    public static HorseEventCarrotFarm Build(SceneObject parent)
    {
        var farm = parent.Child("farm", CourseMap.Farm.Center);
        farm.Add(new AnimatedModel { Body = FarmModels.Homestead, Motion = FarmModels.TurnSails, Period = 7 });
        farm.Caption(FarmModels.Sign, FarmModels.BoardSize, "farm.title");
        farm.Child("camera anchor", new(3, 0, 0)).Add(new TutorialCameraAnchor { Id = UpgradeCarrotFarmScreen.Anchor });

        var target = new ClickableInfo { Type = ClickableType.HorseEventFarm, Highlight = farm.Highlight(FarmPlan.Yard) };
        farm.TapArea(FarmPlan.Yard, 3).Add(target);
        farm.TapArea(Patch.Around(FarmPlan.Barn, 8, 9), 7).Add(new ClickableObject()).Clicked += target.OnClick;
        farm.TapSign(FarmModels.Sign, FarmModels.BoardSize, target);
        return farm.Add(new HorseEventCarrotFarm
        {
            CarrotFields = [.. Enumerable.Range(0, FarmPlan.FieldCount).Select(index => Field(farm, index, target))],
        });
    }

    private static HorseEventCarrotField Field(SceneObject farm, int index, ClickableInfo farmTarget)
    {
        var plot = farm.Child("plot", FarmPlan.Field(index));
        var field = plot.Show("field", FarmModels.Ploughed).Hidden();
        field.Add(new CarrotRows(index / 2));
        plot.Add(new StandIn { Mesh = FarmModels.Fallow, IsVacant = () => !field.ActiveSelf });

        // A plot that is not bought leads to where it is sold. A field's own target encloses that one.
        plot.TapArea(FarmPlan.Bed.Grown(-0.1f), 0.4f).Add(new ClickableObject()).Clicked += farmTarget.OnClick;
        var taps = field.TapArea(FarmPlan.Bed);
        taps.Name = $"field{index + 1}";
        return field.Add(new HorseEventCarrotField
        {
            UiCameraAnchor = field.Child("label anchor", Vector3.UnitY),
            ClickableObject = taps.Add(new ClickableObject()),
            FieldGroupIdx = index / 2,
        });
    }
}
