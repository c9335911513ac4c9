namespace quorvel.game.events;

/// <summary>Puts eggs on free spots and takes them away when they are found. Eggs are never saved.</summary>
public sealed class SearchObjectManager(SearchEventContext context)
{
    private readonly List<SearchWorldObjectLocation> unusedLocations = [];
    private readonly OrderedDictionary<SearchObject, SearchWorldObjectLocation> activeSearchObjects = [];
    private float timer;

    /// <summary>The egg is already unloaded, but keeps its position until the end of the frame.</summary>
    public event Action<SearchObject>? SearchObjectFound;

    /// <summary>The eggs in the world.</summary>
    public int Count => activeSearchObjects.Count;

    public void AddSpawnLocation(SearchWorldObjectLocation location) => unusedLocations.Add(location);

    public void RemoveSpawnLocation(SearchWorldObjectLocation location)
    {
        if (activeSearchObjects.FirstOrDefault(entry => entry.Value == location).Key is { } egg)
        {
            UnloadObject(egg);
        }

        unusedLocations.Remove(location);
    }

    public void Update(float deltaTime)
    {
        var frenzy = context.GetFrenzyBoost();
        timer += frenzy * deltaTime;
        if (context.EventConfig?.Balancing is { } balancing
            && timer >= balancing.NextSpawnTimer
            && unusedLocations.Count > 0
            && Count < frenzy * balancing.MaxObjects)
        {
            timer = 0;
            SpawnEgg(1);
        }
    }

    /// <summary>As many of them as there are free spots.</summary>
    public void SpawnEgg(int count)
    {
        for (var i = 0; i < count && unusedLocations.Count > 0 && context.EventConfig is { } config; i++)
        {
            var location = Chance.Pick(unusedLocations);
            var egg = config.SearchWorldObject.Instantiate(location.Object);
            egg.Found += OnFound;
            unusedLocations.Remove(location);
            activeSearchObjects.Add(egg, location);
            AreaManager.Instance?.UpdateFloorAssignable();
        }
    }

    public void UnloadObject(SearchObject egg)
    {
        if (activeSearchObjects.Remove(egg, out var location))
        {
            unusedLocations.Add(location);
            egg.Found -= OnFound;
            egg.Object.Destroy();
        }
    }

    public void UnloadAllObjects() => activeSearchObjects.Keys.ToList().ForEach(UnloadObject);

    private void OnFound(SearchObject egg)
    {
        UnloadObject(egg);
        SearchObjectFound?.Invoke(egg);
    }
}
