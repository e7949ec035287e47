namespace Brantol.Currency;

/// <summary>The ids of the money statistics, all of them doubles.</summary>
public static class CurrencyStatisticConstants
{
    public const string CURRENT_MONEY = "CURRENT_MONEY";
    public const string MAX_REACH_MONEY = "MAX_REACH_MONEY";

    // Saves and quests hold the misspelt id.
    public const string ACUMULATED_MONEY = "ACUMULATED_MONEY";
}
