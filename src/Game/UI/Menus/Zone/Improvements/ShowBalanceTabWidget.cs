/*
 * Sets the theoretical income of a show against the modifiers of its last emission and turns the
 * ratio into a face, a colour and a bar. SetBalance does the arithmetic and writes the figures;
 * AnimateBalance then plays the bar and label towards the values left in _earnedValue and
 * _imageProgress. Initialize must come first, because it creates the pool of rows that SetBalance
 * fills. ResetData empties the bar and label but keeps those two values.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>What an emission of a show could earn, what raised or lowered the last one, and what is left.</summary>
public sealed class ShowBalanceTabWidget : UiComponent, IDisposable
{
    public const float ANIMATION_DURATION = 0.5f;
    public const string MODIFIER_STAT_FORMAT = "UI_SHOW_STAT_{0}";

    private const int InitialRows = 4;

    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly IShowIncomeService _showIncomeService = null!;
    [Inject] private readonly Container _injector = null!;

    private PooledList<MoneyStatRowWidget> _activeStatWidgets = null!;
    private Sequence? _balanceSequence;
    private double _earnedValue;
    private float _imageProgress;

    public required MoneyLabelWidget BalanceLabel { get; init; }
    public required Image BalanceProgress { get; init; }
    public required Image BalanceBackground { get; init; }

    /// <summary>From the worst balance to the best.</summary>
    public required IReadOnlyList<Image> Faces { get; init; }

    public required Func<float, Color> ColorGradient { get; init; }
    public required MoneyStatRowWidget TheoricIncomeStat { get; init; }
    public required Blueprint StatWidgetBlueprint { get; init; }
    public required Node StatWidgetsContainer { get; init; }

    /// <summary>Says that the show will not air, since a post that it needs is empty.</summary>
    public required Node NoCrewWarning { get; init; }

    public void Initialize()
    {
        _activeStatWidgets ??= new(StatWidgetBlueprint, StatWidgetsContainer, InitialRows, _injector);
        ResetData();
    }

    public void Dispose()
    {
        _activeStatWidgets?.Clear();
        _balanceSequence?.Kill();
    }

    public void ResetData()
    {
        // A running sequence would go on writing over the zeros set below.
        _balanceSequence?.Kill();
        BalanceProgress.FillAmount = 0;
        BalanceLabel.SetAmount(0);
    }

    public void SetBalance(KesZoneController zone)
    {
        // A zone without a show leaves everything as the last call drew it.
        if (_showsSystem.Find(zone.Model.Id) is not { } show) return;

        // The promise counts every post as filled; without its crew the show does not air at all.
        NoCrewWarning.SetActive(!show.Room.HasAtLeastOneAssignedEmployee() || !show.Room.AreRequiredEmployeesHired());

        var theoricValue = _earnedValue = _showIncomeService.CalculateTheoricShowIncome(show, false, false);
        _activeStatWidgets.Clear();
        foreach (var id in ModifiersOf(show))
        {
            // Without a last emission, or when it lacks this modifier, the row still appears, with
            // 0.
            var amount = show.LastIncomeSummary?.modifiers.GetValueOrDefault(id) ?? 0;
            var row = _activeStatWidgets.Add();
            row.SetTitle(string.Format(null, MODIFIER_STAT_FORMAT, id));
            row.SetAmount(amount);
            _earnedValue += amount;
        }

        TheoricIncomeStat.SetAmount(theoricValue);
        BalanceLabel.SetAmount(_earnedValue);
        // With 1000 in theory and modifiers of -300 and -200, 500 is left and the progress is 0.5.
        // A theory of zero must not become a divisor, and a loss or a surplus is clamped to 0 or
        // 1.
        _imageProgress = theoricValue == 0 ? 0 : Maths.Clamp01((float)(_earnedValue / theoricValue));

        // With five faces, 0.5 gives (int)2.5, face 2. Progress 1 would give 5, past the end, so
        // it is capped at 4.
        var face = Math.Min((int)(_imageProgress * Faces.Count), Faces.Count - 1);
        for (var i = 0; i < Faces.Count; i++) Faces[i].Node.SetActive(i == face);
        BalanceBackground.Color = ColorGradient(_imageProgress);
    }

    public void AnimateBalance()
    {
        _balanceSequence?.Kill();
        _balanceSequence = Tween.Sequence().WithTarget(this)
            .Append(BalanceProgress.TweenFill(_imageProgress, ANIMATION_DURATION).WithEase(Ease.Linear));
        // While hidden, the label is not animated and keeps the amount that SetBalance wrote.
        if (Node.ActiveInHierarchy) _balanceSequence.Join(BalanceLabel.SetAmountAnimated(0, _earnedValue, ANIMATION_DURATION));
    }

    /// <summary>
    /// The order here is the order of the rows; the last two appear only for shows that have the
    /// matching zone or slot.
    /// </summary>
    private static IEnumerable<string> ModifiersOf(ShowController show)
    {
        yield return ShowIncomeModifiers.DURATION;
        yield return ShowIncomeModifiers.HAPPINESS;
        yield return ShowIncomeModifiers.SPOTS;
        if (show.Spectators.HasExtraPeopleZone()) yield return ShowIncomeModifiers.SPECTATORS;
        if (show.Reporters.HasReportDropSlot) yield return ShowIncomeModifiers.STORIES;
    }
}
