using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The pieces that the screens about the whole studio share.</summary>
public static class StudioParts
{
    extension(IUiElement parent)
    {
        /// <summary>A picture and a line that say why a list is empty.</summary>
        public UiNode EmptyNote(string icon, string key)
        {
            var note = parent.Column(Theme.Gap, new Insets(160, 120)).Named("Empty");
            note.Icon(new Sprite(icon), 180);
            note.Prose(key, TextStyle.Caption with { Size = 34 }, Align.Center);
            return note;
        }

        /// <summary>An icon and a heading, to start a card or a section with.</summary>
        public UiNode SectionTitle(string icon, string key) => parent.Row(14).With(row =>
        {
            row.Icon(new Sprite(icon), 60);
            row.Caption(key, TextStyle.Heading).Grow();
        });

        /// <summary>An icon and a count, which hide together.</summary>
        public ZoneStatWidget Count(Sprite icon, TextStyle style)
        {
            var text = parent.Figure(icon, style, 48);
            return text.Rect.Parent!.Add(new ZoneStatWidget { Text = text });
        }

        public UiNode OnAirPill() => parent.StatePill("UI_HUD_ON_AIR", Theme.Alert).Named("OnAir");

        public UiNode PausedPill() => parent.StatePill("UI_SHOW_PAUSED_TAG", Theme.Bar).Named("Paused");

        public UiNode StatePill(string key, Color color, Sprite? icon = null) =>
            parent.Pill("", color, icon).With(pill => pill.Label.Localized(key)).Rect;

        public KesButtonBase VisitButton(string name) => parent.ActionButton(name, "UI_VISIT", icon: Icons.Arrow);
    }
}
