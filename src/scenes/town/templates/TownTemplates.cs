/*
 * Registers the hall, entrance, city and investor templates in Assets.Store, keyed by their own
 * Name. The two arrays, with one entry per city theme, are filled by the static initialisers;
 * Register only passes them on through Publish.
 */
namespace quorvel.scenes;

/// <summary>Publishes the town's templates under their names, by which the balancing files refer to them.</summary>
public static class TownTemplates
{
    private static readonly Template<PropField>[] Backgrounds = [.. CityTheme.All.Select(Background)];
    private static readonly Template<Component>[] Intros = [.. CityTheme.All.Select(CityDiorama.Of)];

    /// <summary>Call before the configuration is loaded.</summary>
    public static void Register()
    {
        foreach (var hall in HallTemplates.All)
        {
            Publish(hall.Floor);
            Publish(hall.Layout);
            Publish(hall.Seats);
            Publish(hall.Queue);
        }

        Publish(EntranceTemplates.Floor);
        Publish(EntranceTemplates.CashPoints);
        Publish(Backgrounds);
        Publish(Intros);
        Publish(InvestorTemplates.InTown);
    }

    private static Template<PropField> Background(CityTheme theme)
    {
        // Defers the scenery until a background is first built and then shares it among later
        // builds of that theme, so registering creates no CityScenery.
        var scenery = new Lazy<CityScenery>(() => new(theme, SitePlan.Casino));
        return new($"city.{theme.Id}.background", root => scenery.Value.Build(root));
    }

    private static void Publish<T>(params IEnumerable<Template<T>> templates) where T : Component
    {
        foreach (var template in templates)
        {
            Assets.Store.Set(template.Name, template);
        }
    }
}
