/*
 * Puts the tutorial runner into the scene with the places that tutorials refer to. AddTo gathers
 * everything under one object: the runner, camera anchors for the lobby, the lot and the first
 * hall, and the pointer of the long-queue mini tutorial, whose callbacks switch that pointer on
 * and off.
 */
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
        // Plots are in unlocking order, so index 0 is the hall that opens first, centred at (4, 0,
        // -30.5).
        Anchor(root, "firstHall", TownMap.Plots[0].Center);
        PointAt(root.Child("long queue"), TownMap.Lobby.Grown(-0.6f), "tutorial.longQueue", "tutorials/longQueue");
    }

    /// <summary>An arrow with a few words over a patch, shown while a mini tutorial runs.</summary>
    private static void PointAt(SceneObject root, Patch patch, string textKey, string tutorial)
    {
        var pointer = root.Highlight(patch);
        var words = pointer.Child("words", new Vector3(0, 9.5f, 0));
        // Tilted and turned by the default camera's angles so that the words face the viewer; the
        // rotation is set once and doesn't follow the camera.
        words.LocalRotation = Maths.Euler(CameraRig.DefaultPose.XRot, CameraRig.DefaultPose.YRot, 0);
        words.Add(new WorldLabel { FontSize = 1.3f, MaxWidth = 18, Color = Color.White, OutlineColor = Theme.Ink });
        words.Add(new LocalizableText { Text = new(textKey) });
        // Finishing and cancelling both hide the pointer, so neither way out leaves it standing in
        // the lobby.
        root.Add(new MiniTutorial
        {
            Tutorial = Assets.Load<TutorialConfig>(tutorial),
            OnTutorialActivated = () => pointer.SetActive(true),
            OnTutorialFinished = () => pointer.SetActive(false),
            OnTutorialCancel = () => pointer.SetActive(false),
        });
    }

    private static void Anchor(SceneObject root, string id, Vector3 position) =>
        root.Child(id, position).Add(new TutorialCameraAnchor { Id = id });
}
