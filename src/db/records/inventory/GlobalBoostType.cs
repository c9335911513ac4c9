namespace quorvel.transactions.db;

/// <summary>The kinds of timed boost. Stored ids: never renumber.</summary>
public enum GlobalBoostType
{
    Unknown = 0,
    Boost_x2_Ad = 1,
    Marketing_1 = 2,
    Marketing_2 = 3,
    Marketing_3 = 4,
    Marketing_4 = 5,
    Search_Revenue = 6,
    Search_FastGame = 7,
    Search_Jackpot = 8,
    Search_ReducedCost = 9,
    Search_CustomerSpeed = 10,
    Search_InstantCash = 11,
    Boost_x2_Ad_Horse = 12,
}
