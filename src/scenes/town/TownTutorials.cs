namespace quorvel.scenes;

/// <summary>What the main town's tutorials need of the scene.</summary>
public static class TownTutorials
{
    /// <summary>The file that lists the town's tutorials.</summary>
    public const string ListAsset = "tutorials";

    public static void AddTo(SceneObject scene, TutorialContext runner)
    {
        var root = scene.Child("tutorials");
        root.Add(runner);
        Anchor(root, "lobby", TownMap.Lobby.Center);
        Anchor(root, "lot", TownMap.Lot.Center);
        Anchor(root, "firstHall", TownMap.Plots[0].Center);
        Anchor(root, "secondHall", TownMap.Plots[1].Center);
    }

    private static void Anchor(SceneObject root, string id, Vector3 position) =>
        root.Child(id, position).Add(new TutorialCameraAnchor { Id = id });
}
