/*
 * Builds the shared pieces of the dark employee cards, which the crew page and the dressing room's
 * dock put together. A caller adds one row through Person and another through Vacancy, then hands
 * the returned parts and labels to its own widget. Apart from the strike notice, the texts of both
 * rows start empty, so the caller or its widget has to fill them.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The pieces of the cards that show an employee. The cards are dark, for the sake of the stars' colours.</summary>
internal static class StaffCards
{
    private const float PortraitSize = 148;

    public static Color FreeColor => Theme.Band;
    public static Color TakenColor => Color.Hex(0x4a5378);

    private static TextStyle Note => TextStyle.Caption.In(Theme.MutedOnDark) with { Size = Theme.SmallestText };

    extension(IUiElement parent)
    {
        public Image AsStaffCard() =>
            parent.Rect.Add(new Image { Color = FreeColor, Sprite = new PanelSprite(Theme.CardRadius) });

        /// <summary>A portrait and a column of facts, for a row. The note under the name is the card's to write.</summary>
        public (EmployeeCardParts Parts, Label Note) Person(IUiElement card)
        {
            var frame = parent.Shape(Theme.Bar, Theme.ButtonRadius).Named("Portrait").Sized(PortraitSize);
            var glow = frame.Shape(Color.Clear, Theme.ButtonRadius).Named("Glow").Fill();
            var portrait = frame.Icon(null).Fill(new Insets(6, 12, 6, 0));
            var shine = frame.Shine();
            var stars = frame.FiveStars(28).At(Anchor.Bottom, y: -18).Hug();
            // Index 2 is the happy face. It is only the first picture, since the whole list goes
            // along as StatusSprites.
            var mood = frame.Icon(ZoneIcons.Moods[2], 48).Named("Mood").At(Anchor.TopRight, 12, 12);
            // The spot hangs on the card and not on this row, so hiding the row leaves it in view.
            // SpotTab is the handle for hiding it.
            var spot = card.Shape(Theme.Ink).Named("Spot").Sized(56).At(Anchor.TopLeft, 6, -6);

            var facts = parent.Column(4).Grow();
            var name = facts.Line("", TextStyle.Heading.In(Color.White));
            var line = facts.Row(16);
            // The crew page uses this label for the name of the post and the dressing room's dock
            // for ShowAssignedLabel, so it is returned beside the parts and not in them.
            var note = line.Line("", Note).Named("Note");
            // Figure returns the label alone. Its parent also holds the money icon, so SalaryTab
            // takes the parent, and hiding that hides both.
            var salary = line.Figure(Icons.Money, Note.In(Theme.LossOnDark), 32);
            var talents = facts.Row(14);
            var strike = frame.Pill("", Theme.Alert, height: 38).Named("Strike")
                .At(Anchor.Center, y: -28).Hug(height: false);
            strike.Label.Localized("UI_STAFF_ON_STRIKE");

            var parts = new EmployeeCardParts
            {
                Icon = portrait,
                SpecialGradient = glow,
                BarParticleUIEffect = shine,
                StarsCounterWidget = stars,
                StatusIcon = mood,
                StatusSprites = ZoneIcons.Moods,
                StrikeIndicator = strike.Rect,
                SpotTab = spot.Rect,
                SpotIcon = spot.Icon(null).Fill(9),
                NameLabel = name,
                SalaryTab = salary.Rect.Parent!,
                SalaryLabel = salary,
                StatDisplayer = talents.Add(
                    new EmployeeStatsDisplayer { BaseStat = Talent(), BonusStat = Talent(), SuperStat = Talent() }),
            };
            return (parts, note);

            // Runs three times in the initialiser above, which C# evaluates from top to bottom, so
            // the talents stand in the order base, bonus, super. The lock lies on the star and
            // starts hidden.
            StatWidget Talent()
            {
                var stat = talents.Row(4).Named("Talent");
                var icon = stat.Icon(Icons.Star, 38);
                return stat.Add(new StatWidget
                {
                    Icon = icon,
                    Amount = stat.Line("", TextStyle.Strong),
                    BlockedIndicator = icon.Icon(Icons.Lock, 26).At(Anchor.BottomRight, 4, -4).Hidden().Rect,
                });
            }
        }

        /// <summary>An empty frame and two empty texts, for a row.</summary>
        public (Label Title, Label Text) Vacancy()
        {
            parent.IconTile(ZoneIcons.Vacancy, PortraitSize, Theme.Bar);
            var texts = parent.Column(6).Grow();
            return (texts.Line("", TextStyle.Heading.In(Theme.Progress)), texts.Paragraph("", Note));
        }

        public KesButtonBase HeadhunterButton() =>
            parent.ActionButton("HeadhunterButton", "UI_STAFF_HEADHUNTER", Theme.Gems.Darker(0.25f), Icons.Star).High(116);

        /// <summary>A heading over the column that it returns with. Both hide together.</summary>
        public (UiNode Panel, UiNode Cards) Section(string key)
        {
            // The caption stays outside the inner column, so that column holds nothing but the
            // cards that a caller adds.
            var panel = parent.Column(14).Named("Section");
            panel.Caption(key, TextStyle.Heading);
            return (panel, panel.Column(14));
        }
    }
}
