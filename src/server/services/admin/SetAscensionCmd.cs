/*
 * Carries the target city as a single integer.
 */
namespace quorvel;

/// <summary>Moves the player to a city, counted from 0.</summary>
[AdminCommand("2A76939C-0866-44A6-8215-0454F5FCC9FE", "Set Ascension Count")]
public sealed class SetAscensionCmd : IAdminCommand
{
    public int AscensionCount { get; set; }

    public override void Serialize(DataStream stream) => stream.Write(AscensionCount);

    public override void Deserialize(DataStream stream) => AscensionCount = stream.ReadInt();

    /// <summary>
    /// Zero is valid because it names the first city; -1 is refused.
    /// </summary>
    protected override (bool, string)[] Rules() =>
        [(AscensionCount >= 0, "[SetAscensionCmd] Amount should be greater or equal 0!")];
}
