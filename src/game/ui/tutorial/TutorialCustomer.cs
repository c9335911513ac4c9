namespace quorvel.tutorial;

/// <summary>How far the customer whom the tutorial follows has come. Without one, nothing has happened.</summary>
public static class TutorialCustomer
{
    private const string FirstArea = "area01";

    public static bool HasPaid => Info?.GetEntranceVisitInfo().PlayedCount > 0;
    public static bool HasPlayed => Info?.GetVisitInfo(FirstArea).PlayedCount > 0;

    private static CustomerInfo? Info => CustomerContext.Instance?.TutorialCustomer?.CustomerInfo;
}
