namespace quorvel.tutorial;

/// <summary>The camera anchors of the loaded scene by id. A second anchor of one id, or asking for none, throws.</summary>
public sealed class TutorialCameraAnchorManager : SingletonBase<TutorialCameraAnchorManager>
{
    private readonly Dictionary<string, TutorialCameraAnchor> tutorialAnchor = [];

    public void AddAnchor(string id, TutorialCameraAnchor anchor) => tutorialAnchor.Add(id, anchor);

    public void RemoveAnchor(string id) => tutorialAnchor.Remove(id);

    public SceneObject GetAnchor(string id) => tutorialAnchor[id].Object;
}
