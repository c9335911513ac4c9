namespace quorvel.transactions.db;

// These are sent in the middle of a transaction: a listener may read the database but cannot apply another transaction.

public sealed record GlobalBoostUpdatedMessage(GlobalBoostType GlobalBoostType);

public sealed record ConsumablesUpdatedMessage;

public sealed record NonConsumablesUpdatedMessage;
