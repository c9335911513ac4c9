/*
 * Holds the account and the partitions as one unit that is saved, loaded and reset together. The
 * sequence token lives in the partitions, not here: setting it writes to each of them, and reading
 * it puts their tokens to a quorum. Effects belong to the database and are passed on to whichever
 * Inventory is current.
 */
namespace quorvel.transactions.db;

/// <summary>The game's database: the server account and the three partitions.</summary>
public sealed class TransactionDB : TransactionDBBase
{
    public UserData User { get; private set; } = new();
    public Statistics Statistics { get; set; } = new();
    public Town Town { get; set; } = new();

    public Inventory Inventory
    {
        get;
        set
        {
            field = value;
            // A replaced Inventory gets the current effects at once. The initial one bypasses this
            // setter and is attached when Effects is set.
            field.Attach(Effects);
        }
    } = new();

    public IDatabaseEffects? Effects
    {
        get;
        set
        {
            field = value;
            Inventory.Attach(value);
        }
    }

    public override string? SequenceToken
    {
        get
        {
            // User has no vote, as SetSequenceToken gives it no token.
            var quorum = new TokenQuorum();
            quorum.AddToken(Statistics.SequenceToken);
            quorum.AddToken(Town.SequenceToken);
            quorum.AddToken(Inventory.SequenceToken);
            return quorum.Token;
        }
    }

    public override void SetSequenceToken(string? token)
    {
        Statistics.SetSequenceToken(token);
        Town.SetSequenceToken(token);
        Inventory.SetSequenceToken(token);
    }

    protected override void SerializeContent(DataStream stream)
    {
        stream.Write(1);
        User.Serialize(stream);
        Statistics.Serialize(stream);
        Town.Serialize(stream);
        Inventory.Serialize(stream);
    }

    protected override void DeserializeContent(DataStream stream)
    {
        // The parts follow in the order in which SerializeContent wrote them. With an unknown
        // version none of them is touched.
        if (RecordVersion.TryRead(stream, nameof(TransactionDB)))
        {
            User.Deserialize(stream);
            Statistics.Deserialize(stream);
            Town.Deserialize(stream);
            Inventory.Deserialize(stream);
        }
    }

    protected override void ResetContent()
    {
        User = new UserData();
        Statistics = new Statistics();
        Town = new Town();
        // Goes through the setter, so the new Inventory keeps the effects that were attached
        // before the reset.
        Inventory = new Inventory();
    }
}
