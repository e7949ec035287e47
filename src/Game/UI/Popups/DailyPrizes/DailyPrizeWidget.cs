/*
 * Draws one cell of the prize calendar in two steps: SetData fills in the day, icon, rarity colour
 * and prize text, then SetStatus sets the marks and may start a pulse on the background. The pulse
 * builds on the colour from SetData, so that order matters. Dispose stops the pulse and leaves the
 * cell usable, which the calendar relies on when it reuses its last-day cell.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Quests;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Popups.DailyPrizes;

/// <summary>One day's prize, ticked off when it is claimed and pulsing when it is today's.</summary>
public sealed class DailyPrizeWidget : UiComponent, IDisposable
{
    /// <summary>
    /// The value of reward_gacha that marks a prize without a pack, shown as an amount instead of a
    /// description.
    /// </summary>
    public const string NO_GACHA = "none";

    private const float PulseDuration = 0.5f;

    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly IColorLibrary _colorLibrary = null!;

    public enum Status
    {
        COMPLETED,
        CURRENT,
        FUTURE,
    }

    public required Image Background { get; init; }
    public required Node CompletedIndicator { get; init; }
    public required Node CurrentIndicator { get; init; }
    public required Label DayLabel { get; init; }
    public required Image PrizeIcon { get; init; }
    public required Label PrizeLabel { get; init; }

    public void SetData(KesQuestStaticModel quest)
    {
        // The goal counts from zero, so a goal_value of 0 reads as day 1 and 6 as day 7. The array
        // needs at least one element.
        DayLabel.Text = Texts.Format("UI_DAILY_PRIZES_DAY_X", Texts.DefaultTable, quest.goal_value[0] + 1);
        PrizeIcon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(quest.icon);
        Background.Color = _colorLibrary.GetAssociatedColor($"Rarity_{quest.rarity}");
        PrizeLabel.Text = quest.reward_gacha == NO_GACHA
            ? $"x{quest.reward_amount[0].ToDotSeparated()}"
            : Texts.Get(quest.description).ToUpperInvariant();
    }

    public void SetStatus(Status status)
    {
        CompletedIndicator.SetActive(status == Status.COMPLETED);
        CurrentIndicator.SetActive(status == Status.CURRENT);
        // A pulse that is already running is not stopped here; Dispose has to come before the cell
        // takes another status.
        if (status != Status.CURRENT) return;

        Background.TweenColor(_colorLibrary.GetAssociatedColor("Element_Selected"), PulseDuration).From()
            .WithEase(Ease.InQuint).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>
    /// The pulse loops for ever, so it has to be killed before the cell is hidden or reused.
    /// </summary>
    public void Dispose() => Tween.KillAll(Background);
}
