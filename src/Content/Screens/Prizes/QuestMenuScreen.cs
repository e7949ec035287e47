/*
 * Builds the quest menu: a deal panel on top, and below it either the quest list or a notice that
 * no quests are left. Build makes every part first, then adds the menu component, which receives
 * the parts by reference. List rows are not made here; the menu gets a blueprint that calls Row
 * for each one it needs. The progress bar belongs to the quest content, though it is drawn over
 * the deal.
 */
using Brantol.Kes.Content.Screens.Stars;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Quests;

namespace Brantol.Kes.Content.Screens.Prizes;

/// <summary>A sponsor's deal, over the quests that seal it.</summary>
public static class QuestMenuScreen
{
    public static QuestMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(QuestMenu), "UI_QUESTS_TITLE", 1560, ScreenFrames.TallPopup).ClosingOnBackdrop();
        // The outer box keeps 300 of height in the column. The inner one is what the animation
        // gets as its top content, so it can move or fade without shifting the list.
        var deal = frame.Body.Box("DealPlace").High(300).Box("Deal").Fill(new Insets(32, 0));
        deal.Stage(Color.Hex(0xdbe7ff), Color.Hex(0xb4cbfa)).Fill();
        var tab = deal.Shape(Color.White, Theme.CardRadius).Sized(252).At(Anchor.Left, Theme.Padding);
        tab.Icon(new Sprite("hud_trophy")).Fill(56);
        // Fills the tab and lies over the trophy, so the trophy shows only while the sponsor is
        // hidden.
        var sponsor = tab.Shape(Color.White, Theme.CardRadius).Named("Sponsor").Fill();
        var icon = sponsor.Icon(Icons.Star).Fill(20);
        var logo = sponsor.IconTile(Icons.Star, 96, Color.White).At(Anchor.BottomRight, 16, -12);
        // The left inset clears the sponsor's tab, and the 104 at the bottom leaves room for the
        // progress bar.
        var speech = deal.Card("Description").Fill(new Insets(316, Theme.Padding, Theme.Padding, 104));
        var description = speech.Paragraph("", TextStyle.Body with { Size = 32 }).Fill(new Insets(28, 12));

        var content = frame.Body.Column(0).Named("Quests").Grow();
        var list = content.ScrollList(8);
        // Anchored to the top edge of the quest content with a negative inset, so it stands from
        // 48 to 108 above that edge, over the deal. The left inset matches the description's: 32 +
        // 316 = 348. As a child of the content, it disappears with it.
        var foot = content.Box("Progress").Between(Anchor.TopLeft, Anchor.TopRight, new Insets(348, -108, 56, 48));
        var progress = foot.ProgressBar(color: Theme.Buy, track: Color.White).Fill(new Insets(0, 12));
        progress.IconTile(Icons.Money, 68, Color.White).At(Anchor.Right);
        // Hidden until the menu shows it. Its width follows the translated text, while the height
        // stays fixed.
        var stamp = foot.Pill("", Theme.Buy, Icons.Check, 84, TextStyle.Title).Named("Approved").At(Anchor.Center)
            .Hug(height: false).Hidden();
        stamp.Label.Localized("UI_QUESTS_APPROVED");

        // Grows into the same space as the quest list. The menu receives both as its two
        // alternatives.
        var finished = frame.Body.Column(justify: Align.Center).Named("NoQuests").Grow();
        finished.Icon(new Sprite("hud_cities"), 200);
        finished.Prose("UI_QUESTS_FINISHED_HINT", TextStyle.Body.In(Theme.Muted), Align.Center);

        return frame.Root.Add(new QuestMenu
        {
            MenuAnimation = frame.Root.Add(new QuestMenuAnimation
            {
                Background = frame.Background,
                Content = frame.Content,
                TopContent = deal.Group(),
                Description = speech.Group(),
            }),
            ShowHeader = true,
            CloseButton = frame.Close,
            Background = frame.Parallax(),
            QuestContent = content,
            NoQuestContent = finished,
            MainQuestDescription = description,
            MainQuestIcon = icon,
            MainQuestCompanyIcon = logo.Picture,
            MainQuestIconTab = tab,
            StartAndProdIcon = sponsor.Rect,
            ApprovedTab = stamp.Rect,
            ApprovedParticles = foot.Confetti(90, [.. StarParts.Tiers, Theme.Progress]),
            MainQuestProgress = progress,
            Container = list.Content,
            WidgetBlueprint = new Blueprint("Quest", Row),
        });
    }

    /// <summary>
    /// Makes one detached row with empty texts, for the blueprint to place in the list. Each call
    /// builds new nodes, so no two rows share a widget.
    /// </summary>
    private static UiNode Row()
    {
        var row = new UiNode("Quest").AsRow(Theme.Padding, new Insets(Theme.Padding, 18));
        var stripe = row.AsCard();
        var box = row.IconTile(new Sprite("hud_quests"), 96, Theme.Track);
        // The mark of a toggle that is not interactable: it shows that the quest is done, and a
        // click does not change it.
        var tick = box.Shape(Theme.Buy, 16).Named("Done").Fill();
        tick.Icon(Icons.Check).Fill(18);
        var texts = row.Column(12).Grow();
        var name = texts.Line("", TextStyle.Heading).Named("Goal");
        var (bar, count) = texts.CountBar(36);
        // The caption says what the button does and the label under it carries the reward, which
        // is why the widget gets the label as RewardAmount.
        var claim = row.PriceButton("ClaimButton", "", Icons.Gem).With(look => look.Caption!.Localized("UI_CLAIM"));
        row.Add(new QuestInfoWidget
        {
            NameLabel = name,
            Progress = bar,
            ProgressLabel = count,
            RewardAmount = claim.Label!,
            Background = stripe,
            CheckBox = box.Rect.Add(new Toggle { Mark = tick.Rect, Interactable = false }),
            ClaimButton = claim.AsButton(),
        });
        return row;
    }
}
