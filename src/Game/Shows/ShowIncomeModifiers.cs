using Brantol.Kes.Modules.Shows;

namespace Brantol.Kes.Game.Shows;

/// <summary>The reasons why an emission earned more or less than it could have.</summary>
public static class ShowIncomeModifiers
{
    public const string DURATION = "DURATION";
    public const string HAPPINESS = "HAPPINESS";
    public const string SPOTS = "SPOTS";
    public const string SPECTATORS = "SPECTATORS";
    public const string STORIES = "STORIES";
    public const string CANCELED = ShowIncomeSummary.CANCELED_ID;
}
