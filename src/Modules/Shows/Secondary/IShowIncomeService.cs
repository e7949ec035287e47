namespace Brantol.Kes.Modules.Shows.Secondary;

/// <summary>The rule that turns a show into money.</summary>
public interface IShowIncomeService
{
    /// <summary>Pays for an emission that was on air for that unified duration.</summary>
    ShowIncomeSummary AddShowIncome(ShowController show, int gameTimeDuration);

    double CalculateTheoricShowIncomeWithoutBonus(ShowController show);
    double CalculateTheoricShowIncome(ShowController show, bool forceNoVideo, bool useFilledSpots);
    double CalculateTheoricDailyShowIncome(ShowController show, bool forceNoVideo);

    /// <summary>From 0 to 1.</summary>
    float CalculateTheoricShowShare(ShowController show);
}
