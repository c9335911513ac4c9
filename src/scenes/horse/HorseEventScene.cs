/*
 * Assembles the whole race course under a given scene object: camera, ground, stand, farm, track,
 * customers, screens and the event context. Build runs from top to bottom and its order matters,
 * because later parts take earlier ones: the parking needs the limousine stop, the event context
 * needs the world context, and the screens attach to the HUD frame. A single TutorialContext is
 * handed to the event context and only then added to the scene. Grounds lays out the surroundings
 * and the buildings of which the world context holds no reference.
 */
namespace quorvel.scenes;

/// <summary>The race course. The entrance and the lot are added when its context starts.</summary>
public static class HorseEventScene
{
    private static readonly Color Sky = Color.Hex(0x3B2A66);

    /// <summary>
    /// Created on the first Build and then kept, so later scenes reuse this scenery object and only
    /// its Build runs again for each of them.
    /// </summary>
    private static readonly Lazy<CityScenery> Countryside = new(() => new CityScenery(new CountryTheme(), CourseMap.Site));

    public static void Build(SceneObject scene)
    {
        // First, because floors register with the area manager as they are created.
        var range = CourseMap.CameraBounds;
        var camera = CameraRig.Build(scene, Bounds.Around(range.Center, range.Size(0)), Sky, CourseMap.Home);
        scene.Child("areas").Add(new AreaManager { TowerCamera = camera });

        Grounds(scene);
        var limousineStop = scene.Child("limousine stop", TownMap.LimousineStop);
        var course = scene.Child("course");
        // The stand, farm and track are children of the same object that carries this context. The
        // initialiser runs before Add, so they exist by the time the context is attached.
        var world = course.Add(new HorseEventWorldContext
        {
            Parking = scene.Child("parking").Add(new ParkingContext { LimousineAnchor = limousineStop }),
            GrandStand = HorseTemplates.GrandStand(course),
            Farm = FarmScenery.Build(course),
            RaceTrack = HorseTemplates.Track(course),
        });
        // Brain is a factory, so each call yields a new state object; one instance passed here
        // would be shared.
        scene.Child("customers").Add(new CustomerContext
        {
            Prefetchable = AgentTemplates.Customer,
            Brain = static () => new CustomerHorseEventBrainState(),
            Config = HorseEvent.Config.CustomerConfig,
        });
        CashFountain.Build(scene, TownMap.Fountain);
        TownEffects.AddTo(scene);
        ShopScreens.AddTo(scene);
        LeaderboardScreens.AddTo(scene, LeaderboardContext.Mode.Horse, HorseEvent.Config.Rivals);

        scene.Child("session boosts").Add(new SessionBoostContext(Lifecycle.Config.SessionOffers));
        InvestorTemplates.AtRaceCourse(CourseMap.LandingPad).Instantiate(scene);

        var hud = new HudFrame(scene);
        // The lambda reads HorseEvent.Context when it is called, not here, as the event context is
        // added further down.
        QuestScreens.AddTo(scene, hud, () => HorseEvent.Context.OpenQuestScreen(), HorseEvent.Config);
        var tutorials = new TutorialContext { Tutorials = [Assets.Load<TutorialConfig>("tutorials/raceCourse")] };

        scene.Child("horse event").Add(new HorseEventContext
        {
            WorldContext = world,
            HorseHud = CourseHud.Build(hud),
            AdBoost = AdBoostDialog.AddTo(hud, GlobalBoostType.Boost_x2_Ad_Horse),
            TutorialContext = tutorials,
            NavMeshGenerator = new NavMeshGenerator { Surface = scene.Add(new NavSurface()) },
            ExitGameMessageBox = CourseScreens.Exit,
            IdleRewardScreen = IdleRewardDialog.Template,
            StatisticsScreen = CourseScreens.Statistics,
            QuestScreen = CourseScreens.Quests,
            SettingsScreen = SettingsScreens.Main,
            UpgradeEntranceScreen = EntranceScreens.Upgrade,
            UpgradeParkingScreen = ParkingScreens.Upgrade,
            GrandStandScreen = BuildingScreens.GrandStand,
            StableScreen = BuildingScreens.Stable,
            UpgradeCarrotFarmScreen = FarmScreens.Upgrade,
            BettingOfficeScreen = BettingScreens.Office,
            CollectableScreen = CollectibleScreens.Cabinet,
            HorseEventShopScreen = EventShopScreens.Shop,
        });
        // After the context, whose world must be loaded when a tutorial starts.
        scene.Child("tutorials").Add(tutorials);
        AccountScreens.AddTo(scene);
    }

    private static void Grounds(SceneObject scene)
    {
        Countryside.Value.Build(scene.Child("countryside"));
        var ground = TownGround.Approach(scene);
        ground.Show("concourse", CourseGrounds.Concourse);
        ground.Walkable(CourseMap.Concourse, CourseMap.Terrace);
        ground.Blocked(CourseGrounds.Obstacles);
        StableModel.Build(ground);
        BettingKiosk.Build(ground);
        TrophyShow.Build(ground);
        // The ids come from the screens' own constants, so an anchor keeps matching its screen if
        // the id changes.
        ground.Child("anchor", CourseMap.GrandStand.Center).Add(new TutorialCameraAnchor { Id = UpgradeGrandStandScreen.Anchor });
        ground.Child("anchor", CourseMap.Stable.Center).Add(new TutorialCameraAnchor { Id = UpgradeStableScreen.Anchor });
    }
}
