/*
 * Builds the event's main popup and hands its parts to a RotatingEventMenu component. The body has
 * two columns, the star on its stage and the texts with one row per level, and a row of buttons
 * beneath them. Names, descriptions and figures are left empty here.
 */
using Brantol.Kes.Content.Screens.Stars;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens;

/// <summary>The event's poster: its star on a stage, and what the star brings at each level.</summary>
public static class RotatingEventMenuScreen
{
    /// <summary>
    /// The number of rows built. The rows are fixed when the screen is made and do not come from a
    /// blueprint.
    /// </summary>
    private const int Levels = 5;

    public static RotatingEventMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(RotatingEventMenu), null, 1700).ClosingOnBackdrop();
        var columns = frame.Body.Row(36, stretch: true);

        var stage = columns.EventStage().Wide(620).AsColumn(8, 28);
        stage.Caption("UI_EVENT_STAR", TextStyle.Strong.In(Theme.Progress), Align.Center);
        stage.Box("Star").Grow().StarFigure();
        var name = stage.Line("", TextStyle.Title, Align.Center);

        var about = columns.Column(16).Grow();
        about.Prose("UI_EVENT_HINT", TextStyle.Strong);
        var description = about.Paragraph("", TextStyle.Caption);
        var superBonus = about.SuperBonus();
        var levels = about.Column(6).Named("Levels");
        // The rows are built alike, and no reference to one is kept. The menu gets only the column
        // that holds them, so their order in it is what tells the levels apart.
        for (var level = 0; level < Levels; level++) Level(levels.Card().AsRow(32, new Insets(Theme.Padding, 12)).Rect);

        var actions = frame.Body.Row(justify: Align.Center);
        // Kept in a variable because the menu needs both the button and the shine that is added to
        // it. Being made first, it also comes first in the row, before Enter and Return.
        var offers = actions.EventOffersButton();
        return frame.Root.Add(new RotatingEventMenu
        {
            CloseButton = frame.Close,
            Background = frame.Parallax(),
            Title = frame.Title,
            TimeLeftLabel = frame.Countdown(),
            Name = name,
            Description = description,
            SuperBonusTab = superBonus,
            LevelStatsTab = levels,
            VipButton = offers,
            VipButtonBar = offers.Shine(),
            EnterButton = actions.ActionButton("EnterButton", "UI_EVENT_ENTER", Theme.Buy, Icons.Arrow),
            ReturnButton = actions.ActionButton("ReturnButton", "UI_EVENT_RETURN", icon: new Sprite("hud_studio")),
            MenuAnimation = frame.PopUp(),
        });
    }

    /// <summary>
    /// The stars take the width that is left over and both stats are 200 wide, so the figures line
    /// up from one row to the next.
    /// </summary>
    private static void Level(UiNode row) => row.Add(new StarLevelInfoWidget
    {
        StarsCounterWidget = row.FiveStars(40).Grow(),
        BonusStat = row.Stat().Wide(200),
        AssociatedBonusStat = row.Stat().Wide(200),
    });
}
