/*
 * Builds the main town in one pass: camera and area manager first, then the contexts of the world,
 * then the screens, and near the end the town context that ties them together. Later steps take
 * objects that earlier ones return, such as the parking context given to the casino and the HUD
 * given to the quest screens, so the statements can't be reordered freely. Screens that expose
 * static templates are handed to the town context, which receives them all in one initializer.
 */
namespace quorvel.scenes;

/// <summary>The main town. The floors, the lot and the city around them are added when its context starts.</summary>
public static class TownScene
{
    private static readonly Color Sky = Color.Hex(0x3B2A66);

    public static void Build(SceneObject scene)
    {
        // First, because floors and fences register with the area manager as they are created.
        var range = TownMap.CameraBounds;
        // The bounds are flat: CameraBounds runs from x -42 to 66 and from z -62 to 20, which
        // makes a size of 108 by 0 by 82.
        var camera = CameraRig.Build(scene, Bounds.Around(range.Center, new Vector3(range.Width, 0, range.Depth)), Sky);
        scene.Child("areas").Add(new AreaManager { TowerCamera = camera });

        var limousineStop = scene.Child("limousine stop", TownMap.LimousineStop);
        var parking = scene.Child("parking").Add(new ParkingContext { LimousineAnchor = limousineStop });
        var casino = scene.Child("casino").Add(new FlatContext(parking) { Roof = TownGround.Build(scene) });
        scene.Child("customers").Add(new CustomerContext { Prefetchable = AgentTemplates.Customer });
        CashFountain.Build(scene, TownMap.Fountain);
        scene.Child("horse event").Add(new HorseEventTownContext());
        EggHunt.AddTo(scene);
        TownEffects.AddTo(scene);
        SettingsScreens.AddInvitationTo(scene);
        scene.Child("free chips").Add(new ShopChipAdContext { Config = Lifecycle.Config.ShopChipAdConfig });
        scene.Child("session boosts").Add(new SessionBoostContext(Lifecycle.Config.SessionOffers));
        var hud = TownHud.Build(scene);
        ShopScreens.AddTo(scene);
        // The town context is created further down, so the callback looks it up when it is called;
        // while there is no instance, nothing happens.
        QuestScreens.AddTo(scene, hud, () => TownContext.Instance?.OpenQuestScreen());
        // Only created here, because the town context needs the reference; TownTutorials.AddTo
        // puts it into the scene afterwards.
        var tutorials = new TutorialContext { Tutorials = Assets.Load<List<TutorialConfig>>(TownTutorials.ListAsset) };
        RatingScreens.AddTo(scene);
        LeaderboardScreens.AddTo(scene, LeaderboardContext.Mode.Town, Lifecycle.Config.Rivals);

        scene.Child("town").Add(new TownContext
        {
            FlatContext = casino,
            TutorialContext = tutorials,
            QuestScreen = QuestScreens.Screen,
            UpgradePlayAreaScreen = HallScreens.Upgrade,
            UpgradeEntranceScreen = EntranceScreens.Upgrade,
            UpgradeParkingScreen = ParkingScreens.Upgrade,
            SettingsScreen = SettingsScreens.Main,
            StatsScreen = RecordScreens.Statistics,
            TrophyScreen = RecordScreens.Trophies,
            DekoScreen = DecorationScreens.Screen,
            ManagerScreen = HallScreens.List,
            UnlockAreaScreen = HallScreens.Opened,
            ExitGameMessageBox = CommonDialogs.Exit,
            IdleRewardScreen = IdleRewardDialog.Template,
            AscensionScreen = CityScreens.List,
            OverviewScreen = CityScreens.Overview,
            Marketing = MarketingDialog.AddTo(scene),
            AdBoost = AdBoostDialog.AddTo(hud, GlobalBoostType.Boost_x2_Ad),
            NavMeshGenerator = new NavMeshGenerator { Surface = scene.Add(new NavSurface()) },
        });

        // After the town, whose world must be loaded when the first tutorial starts.
        TownTutorials.AddTo(scene, tutorials);
        AccountScreens.AddTo(scene);
    }
}
