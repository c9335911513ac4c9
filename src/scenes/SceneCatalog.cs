/*
 * Registers the town's templates and then ties each scene name to the method that builds it. The
 * builders are passed as delegates, so no scene is built here. Scenes that belong to a lifecycle
 * state go through the private overload, the others give their name directly.
 */
namespace quorvel.scenes;

/// <summary>Every scene of the game under its name.</summary>
public static class SceneCatalog
{
    public static void RegisterAll()
    {
        TownTemplates.Register();
        Scenes.Register(IntroContext.SceneName, StartupScenes.Intro);
        Scenes.Register(PreBootContext.SceneName, StartupScenes.PreBoot);
        Scenes.Register(DiskFullContext.SceneName, StartupScenes.DiskFull);
        Register(Lifecycle.LifecycleState.Boot, StartupScenes.Boot);
        Register(Lifecycle.LifecycleState.SyncDown, SyncDownScene.Build);
        Register(Lifecycle.LifecycleState.MigrateDb, MigrationScene.Build);
        Register(Lifecycle.LifecycleState.Town, TownScene.Build);
        Register(Lifecycle.LifecycleState.TownUnlock, TownUnlockScene.Build);
        Register(Lifecycle.LifecycleState.HorseEvent, HorseEventScene.Build);
        Scenes.Register(ValidationScene.Name, ValidationScene.Build);
    }

    /// <summary>
    /// Takes the name from Lifecycle, so that a state and its scene cannot drift apart through a
    /// name typed twice.
    /// </summary>
    private static void Register(Lifecycle.LifecycleState state, Action<SceneObject> build) =>
        Scenes.Register(Lifecycle.SceneOf(state), build);
}
