/*
 * Gathers the ids of the controls and camera anchors that exist, and reports each name in a loaded
 * script that is not among them. The caller first builds dormant towns, which also loads their
 * scripts, and later passes them to Check together with the template prototypes. Ids that come
 * into being only during play cannot be found in those objects, so IdsMadeInPlay works them out
 * from the config.
 */
namespace quorvel.tools;

/// <summary>Makes sure that the controls and camera anchors which scripts name exist in some scene or template.</summary>
public static class ScriptNames
{
    // The plain one and three variations.
    private const int StylesOfADecoration = 4;

    private static readonly Lifecycle.LifecycleState[] Towns =
        [Lifecycle.LifecycleState.Town, Lifecycle.LifecycleState.HorseEvent];

    /// <summary>Dormant copies of the scenes that run scripts. Building them loads those scripts.</summary>
    public static List<SceneObject> BuildTowns() =>
        [.. Towns.Select(town => Scenes.BuildDormant(Lifecycle.SceneOf(town))).OfType<SceneObject>()];

    /// <summary>
    /// Only scripts in the store at this moment are looked at, so whatever loads scripts has to run
    /// before.
    /// </summary>
    public static void Check(List<SceneObject> roots, ISanityCheckLogger log)
    {
        // A set, because many objects may share an id and only its existence matters.
        var controls = All<IHighlightableUI>(roots).Select(IdOf).Concat(IdsMadeInPlay()).ToHashSet();
        foreach (var script in Assets.Store.Authored.OfType<INamesControls>())
        {
            foreach (var id in script.NamedControls)
            {
                log.Require(controls.Contains(id), $"there is no button '{id}'", script);
            }
        }

        var anchors = All<TutorialCameraAnchor>(roots).Select(anchor => anchor.Id).ToHashSet();
        foreach (var move in Assets.Store.Authored.OfType<MoveCameraToTutorialAnchor>())
        {
            log.Require(anchors.Contains(move.TargetAnchorId), $"there is no camera anchor '{move.TargetAnchorId}'", move);
        }
    }

    /// <summary>
    /// Inactive objects are included: a control that is hidden at first can still be named by a
    /// script.
    /// </summary>
    private static IEnumerable<T> All<T>(List<SceneObject> roots) where T : class =>
        roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    // A hall learns its id only when it is built in play.
    private static string? IdOf(IHighlightableUI ui) =>
        ui is PlayAreaFloor or ClickableInfo { Type: ClickableType.PlayArea } ? null : ui.InterfaceId;

    /// <summary>
    /// These have to follow the patterns by which the game names its controls. With three cash
    /// points the ids are entrance.upgrade.1 to entrance.upgrade.3; cities count from 1 too, but
    /// styles from 0, so four of them end at decoration.style.3. If a pattern changes in the game
    /// alone, scripts with valid names are reported.
    /// </summary>
    private static IEnumerable<string> IdsMadeInPlay()
    {
        var config = Lifecycle.Config;
        // Cities are indexed from 0 here, so this asks for the last one.
        var cashPoints = config.TownConfig.EntranceConfig.Balancing.GetMaximumEntrances(config.CityList.Count - 1);
        return
        [
            .. config.FloorList.Select(area => area.PlayAreaId),
            .. Enumerable.Range(1, config.CityList.Count).Select(number => $"city{number}"),
            .. Enumerable.Range(1, cashPoints).Select(number => $"entrance.upgrade.{number}"),
            .. Enum.GetValues<TownPlayArea.DecoUpgradeType>().Select(type => $"deco_{(int)type}"),
            .. Enumerable.Range(0, StylesOfADecoration).Select(index => $"decoration.style.{index}"),
            .. Assets.Store.Authored.OfType<TutorialDialog>().Select(dialog => dialog.Name),
        ];
    }
}
