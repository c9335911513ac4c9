/*
 * Sets the marker once from the current boost on enabling, then follows BoostUpdated until
 * disabling.
 */
namespace quorvel.game;

/// <summary>Marks a table while a session boost speeds the halls up.</summary>
public sealed class MachineSpeedFx : Component
{
    public required SceneObject Fx { get; init; }

    protected override void OnEnable()
    {
        SessionBoostContext.Instance?.BoostUpdated += OnBoostUpdated;
        // Without a session boost context the comparison with null is false, so the marker is
        // hidden; a factor of exactly 1 hides it too.
        Fx.SetActive(SessionBoostContext.Instance?.PlayAreaSpeedBoost > 1);
    }

    protected override void OnDisable() => SessionBoostContext.Instance?.BoostUpdated -= OnBoostUpdated;

    private void OnBoostUpdated(SessionBoostConfig boost, bool isActive)
    {
        if (boost.BoostTarget == SessionBoostTarget.PlayArea)
        {
            Fx.SetActive(isActive);
        }
    }
}
