/*
 * Builds the two-part view of a star inside a given area and returns its main nodes as a record.
 * Build lays out the stage and the facts column, then puts a StarInfoWidget on the area with
 * references to the controls it made. BuildStats makes the last card of the column and returns the
 * component that the widget holds. Callers go on to extend the result: the pack opening adds a
 * fragments row to Facts, and the star popup adds a button there.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Menus.Stars;

namespace Brantol.Kes.Content.Screens.Stars;

/// <summary>One star in full: a lit stage at the left, and cards of facts at the right. A reveal brings in its parts.</summary>
public sealed record StarSheet(StarInfoWidget Widget, UiNode Stage, UiNode Facts, UiNode Head, UiNode Spot, UiNode Stats)
{
    public const float Width = 1640;
    public const float Height = 800;
    public const float StageWidth = 640;

    public static StarSheet Build(UiNode area)
    {
        // The stage's middle lies at (640 - 1640) / 2 = -500 from the area's centre, so its left
        // edge is at -820, flush with an area 1640 wide. In an area of another width it would
        // drift from the edge, while the facts would still follow it.
        var stage = area.Box("Card").Sized(StageWidth, Height).At(Anchor.Center, (StageWidth - Width) / 2);
        stage.Stage(Theme.Bar, Color.Hex(0x44549e)).Fill();
        // The beam stops 115 above the stage's bottom, and the pool's centre is 400 - 295 = 105
        // above it, so the light ends inside the pool. Move one and the other must follow. Without
        // PreserveAspect off, the sprite would keep its proportions and not fill this space.
        var beam = stage.Icon(new Sprite("spotlight_beam")).Fill(new Insets(40, 0, 40, 115))
            .With(it => it.PreserveAspect = false);
        var pool = stage.Icon(new Sprite("spotlight_pool")).Sized(540, 180).At(Anchor.Center, y: -295);
        // Made after the beam and pool and before the rarity plate, so the star stands in front of
        // the light and behind the plate.
        stage.StarFigure();
        var rarity = stage.Shape(Theme.Bar.WithAlpha(0.85f)).Sized(280, 60).At(Anchor.Top, y: -24)
            .Line("", TextStyle.Heading, Align.Center).Fill();

        // The left inset of 640 + 32 = 672 clears the stage and a gap, which leaves 968 of the
        // full width for the cards.
        var facts = area.Box("Facts").Fill(new Insets(StageWidth + 32, 0, 0, 0)).AsColumn(16);
        var head = facts.Card("Head").AsColumn(14, 28);
        var title = head.Row();
        var name = title.Line("", TextStyle.Title.In(Theme.Ink)).Named("Name").Grow();
        var stars = title.FiveStars(44);
        var description = head.Paragraph("", TextStyle.Caption);
        var (bar, count) = head.CountBar(44);
        var locked = head.Row(14).Named("Locked");
        locked.Icon(Icons.Lock, 44);
        var lockedLabel = locked.Line("", TextStyle.Strong).Grow();

        var spot = facts.Card("Spot").AsRow(Theme.Gap, new Insets(28, 16));
        spot.Caption("UI_STAR_FAVOURITE_SPOT", TextStyle.Caption).Grow();
        var spotIcon = spot.Icon(Icons.Star, 48, Theme.Selected);
        var spotLabel = spot.Line("", TextStyle.Strong);
        var stats = BuildStats(facts);

        var widget = area.Add(new StarInfoWidget
        {
            Name = name,
            Description = description,
            SpotIcon = spotIcon,
            SpotLabel = spotLabel,
            LockedTab = locked,
            LockedLabel = lockedLabel,
            StarsCounter = stars,
            RarityLabel = rarity,
            Progress = bar,
            ProgressLabel = count,
            StatsDisplayer = stats,
            SpotlightTop = beam,
            SpotlightBottom = pool,
        });
        return new StarSheet(widget, stage, facts, head.Rect, spot.Rect, stats.Rect);
    }

    /// <summary>
    /// Stacks the base effect, the favourite spot's bonus and the super bonus in one card. The
    /// super bonus is created inside the initializer, after the other rows, and so comes last.
    /// </summary>
    private static StarStatsDisplayer BuildStats(UiNode parent)
    {
        var card = parent.Card("Stats").AsColumn(14, new Insets(28, 22));
        var always = card.Row();
        var baseEffect = always.Paragraph("", TextStyle.Caption).Grow();
        var baseStat = always.Stat(style: TextStyle.Heading, iconSize: 52);

        var favourite = card.Row(10);
        var texts = favourite.Column(2).Grow();
        var spotTab = texts.Row(10);
        spotTab.Caption("UI_STAR_EXTRA_IN", TextStyle.Strong);
        var spotLabel = spotTab.Line("", TextStyle.Strong);
        var spotIcon = spotTab.Icon(Icons.Star, 36, Theme.Selected);
        var bonusEffect = texts.Paragraph("", TextStyle.Caption);
        var bonus = favourite.Stat(style: TextStyle.Heading, iconSize: 52);
        var mini = favourite.Stat(style: TextStyle.Heading, iconSize: 52);
        // The caption is added after the figure's own contents, then moved to first place so that
        // it comes ahead of them.
        mini.Caption("UI_STAR_EXTRA_IN_FAVOURITE", TextStyle.Tag.In(Theme.Ink)).Rect.SetAsFirstSibling();

        return card.Rect.Add(new StarStatsDisplayer
        {
            BaseStat = baseStat,
            BaseStatEffect = baseEffect,
            BonusStat = bonus,
            BonusStatEffect = bonusEffect,
            BonusStatMini = mini,
            SuperBonusStatTab = card.SuperBonus(),
            BonusStatTab = spotTab,
            SpotIcon = spotIcon,
            SpotLabel = spotLabel,
        });
    }
}
