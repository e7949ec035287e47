/*
 * Shows the game time and scrolls a ticker made of two messages with the same text. SetTime and
 * SetShow set the contents, and Tick moves the messages. While the tutorial locks the flow of
 * time, the clock stays blank.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.Shows;
using Brantol.Time.Primary;

namespace Brantol.Kes.Game.UI;

/// <summary>The game clock, and a ticker with the show that is on or next.</summary>
public sealed class ScheduleTabWidget : UiComponent
{
    public const float MARQUEE_SPEED = 60;

    [Inject] private readonly ITimeService _timeService = null!;
    [Inject] private readonly KesTutorialHelper _tutorialHelper = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    public required Label TimeLabel { get; init; }
    public required ShowMarqueeWidget MarqueeMsg1 { get; init; }
    public required ShowMarqueeWidget MarqueeMsg2 { get; init; }

    public void SetTime(int unifiedTime) => TimeLabel.Text =
        _tutorialHelper.IsLockedByTutorial(ETutorialLock.TimeFlow) ? "" : _timeService.ToReadableGameTime(unifiedTime);

    /// <summary>
    /// Both messages must get the same contents, or the ticker would visibly jump when it wraps.
    /// </summary>
    public void SetShow(ShowController controller)
    {
        var name = StudioTexts.ZoneName(_gameStaticModel.GetZone(controller.Model.StaticModel.id));
        MarqueeMsg1.SetShow(name, controller.IsOnAir, controller.IsOnSchedule);
        MarqueeMsg2.SetShow(name, controller.IsOnAir, controller.IsOnSchedule);
    }

    public void Tick(float deltaTime)
    {
        // A stopped clock sets no time, and would go on showing the last, even that of another city.
        if (_tutorialHelper.IsLockedByTutorial(ETutorialLock.TimeFlow)) TimeLabel.Text = "";

        var first = MarqueeMsg1.Rect;
        // Runs left at 60 units a second, so a message 300 wide wraps about every 5 s. By then the
        // second message stands near 0, just where the first is put back, and the change goes
        // unseen.
        var x = first.AnchoredPosition.X - MARQUEE_SPEED * deltaTime;
        first.AnchoredPosition = first.AnchoredPosition with { X = x < -first.Width ? 0 : x };
        MarqueeMsg2.Rect.AnchoredPosition = first.AnchoredPosition + new Vector2(first.Width, 0);
    }
}
