/*
 * Fills a row for each figure with its value at the part's level and at the next one. The figures
 * pass through Show or ShowPercent, except the income, which is a double and sets its own row. A
 * row with zero on both sides is hidden.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>What a part gives now, and what its next level adds. Figures that it has nothing to do with are hidden.</summary>
public sealed class StatsDisplayerWidget : UiComponent
{
    public const string DRESSING_ROOM_ID = "DressingRoom";

    [Inject] private readonly ICitySystem _citySystem = null!;

    public required StatWidget EnergyStat { get; init; }
    public required StatWidget WorkSpeedStat { get; init; }
    public required StatWidget NewWorkerStat { get; init; }
    public required StatWidget ShowIncomeStat { get; init; }
    public required StatWidget UseDurationStat { get; init; }
    public required StatWidget StarProgressStat { get; init; }

    public void SetData(KesZoneController zone)
    {
        var model = zone.Model;
        // At the top level next equals level, so both columns show the same value and no gain.
        var (level, next) = (model.Level, Math.Min(model.Level + 1, model.Template.maxLevel));

        Show(EnergyStat, model.GetEnergyGenerated(level), model.GetEnergyGenerated(next));
        ShowPercent(WorkSpeedStat, model.GetWorkerSpeedBonus(level), model.GetWorkerSpeedBonus(next));
        // At level 0 the present value is set to 0 instead of asking the model, so the whole first
        // level shows as a gain.
        Show(NewWorkerStat, level == 0 ? 0 : model.GetWorkersCapacity(level), model.GetWorkersCapacity(next));
        Show(UseDurationStat, level == 0 ? 0 : (int)model.GetZoneJobDuration(level), (int)model.GetZoneJobDuration(next),
            isTime: true);

        var (income, nextIncome) = (level == 0 ? 0 : model.GetExtraIncome(level), model.GetExtraIncome(next));
        ShowIncomeStat.Node.SetActive(income != 0 || nextIncome != 0);
        ShowIncomeStat.SetDouble(income, nextIncome, isPercentage: _citySystem.IsCurrentCityAnEvent);

        // The room's progress is asked for with 0 and then with next - level, which is 1, or 0 at
        // the top level.
        if (zone.ParentZone is { Model.Template.zoneType: DRESSING_ROOM_ID } room)
            ShowPercent(StarProgressStat, room.CalculateZoneProgress(0), room.CalculateZoneProgress(next - level));
        else StarProgressStat.Hide();
    }

    /// <summary>
    /// Fractions become whole percents by truncation: 0.25 gives 25, while 0.004 gives 0 and can
    /// hide the row.
    /// </summary>
    private static void ShowPercent(StatWidget row, float now, float next) =>
        Show(row, (int)(now * 100), (int)(next * 100), isPercentage: true);

    private static void Show(StatWidget row, int now, int next, bool isTime = false, bool isPercentage = false)
    {
        row.Node.SetActive(now != 0 || next != 0);
        row.SetInt(now, next, isTime, isPercentage);
    }
}
