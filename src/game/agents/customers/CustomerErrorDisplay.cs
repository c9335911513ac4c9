namespace quorvel.game;

/// <summary>Collects the places that customers could not find a way to, for inspection by tools.</summary>
public sealed class CustomerErrorDisplay : Component
{
    private readonly List<Vector3> positions = [];

    public static CustomerErrorDisplay Instance =>
        Runtime.Find<CustomerErrorDisplay>() ?? new SceneObject(nameof(CustomerErrorDisplay)).Add(new CustomerErrorDisplay());

    public IReadOnlyList<Vector3> Positions => positions;

    public void AddErrorPosition(Vector3 position) => positions.Add(position);

    protected override void OnCreate() => BecomeInstance<CustomerErrorDisplay>();
}
