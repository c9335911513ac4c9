namespace quorvel.scenes;

/// <summary>Gives a hall its slot for each kind of decoration.</summary>
public static class DecorationSlots
{
    private const float SpawnSeconds = 0.35f;

    /// <summary>Not less, or a flooring would sink below the carpet that it covers.</summary>
    private const float SpawnScale = 0.7f;

    public static List<DecorationVariationSlot> AddTo(SceneObject floor, TownMap.Doors doors) =>
        [.. DecorationKind.All.Select(kind => Build(floor.Child($"decoration {kind.Type}"), kind, doors))];

    private static DecorationVariationSlot Build(SceneObject root, DecorationKind kind, TownMap.Doors doors)
    {
        // Blocked from the start, like the tables' places, so that decorating never changes where people can walk.
        root.Blocked(kind.Footprint);
        var markers = kind.Places(doors).Select(place => Marker(root, place)).ToList();
        return root.Add(new DecorationVariationSlot
        {
            UpgradeType = kind.Type,
            VariationList = kind.Variations,
            TargetFov = kind.Focus.Fov,
            CameraTarget = root.Child("camera target", PivotFor(kind.Focus.Point)),
            SlotList = markers,
            Animator = root.Add(Swelling([.. markers.Select(marker => (marker.Object, marker.Object.LocalScale))])),
            Clickable = [.. kind.TapAreas.Select(area => TapTarget(root, area))],
        });
    }

    private static DecorationVariationMarker Marker(SceneObject slot, DecorationKind.Place place)
    {
        var marker = slot.Child("marker", place.Position, place.Yaw);
        marker.LocalScale = new Vector3(place.Stretch, 1, 1);
        return marker.Add(new DecorationVariationMarker());
    }

    private static ClickableInfo TapTarget(SceneObject slot, Bounds area)
    {
        var target = slot.TapArea(Patch.Around(area.Center, area.Size.X, area.Size.Z), area.Size.Y);
        target.LocalPosition += Vector3.UnitY * area.Min.Y;
        return target.Add(new ClickableInfo { Type = ClickableType.Decoration });
    }

    private static Animator Swelling((SceneObject Marker, Vector3 Scale)[] markers)
    {
        const string Spawn = DecorationVariationSlot.SpawnTrigger;
        var swell = new Clip(Spawn, SpawnSeconds, t =>
        {
            foreach (var (marker, scale) in markers)
            {
                marker.LocalScale = scale * float.Lerp(SpawnScale, 1, Kit.Overshoot(t));
            }
        });
        return new Animator { States = [swell], Transitions = [Transition.OnTrigger(Spawn, Spawn)] };
    }

    /// <summary>The place on the ground from which the camera's pivot has the point in the middle of the picture.</summary>
    private static Vector3 PivotFor(Vector3 point)
    {
        var pose = CameraRig.DefaultPose;
        var toEye = CameraPositionInfo.OrbitOffset(pose.XRot, pose.YRot, pose.Radius) - pose.LookPos;
        return point - toEye * (point.Y / toEye.Y) - pose.LookPos;
    }
}
