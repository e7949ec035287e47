using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;

namespace Brantol.Kes.Content.Screens;

/// <summary>The pieces that the event's screens share.</summary>
public static class EventParts
{
    extension(IUiElement parent)
    {
        /// <summary>Makes an element a column with a prize's picture over its amount or its stars.</summary>
        public RotatingEventPrizeWidget AsPrize(float iconSize, TextStyle style)
        {
            var icon = parent.AsColumn(4, justify: Align.Center).Icon(null, iconSize);
            var below = parent.Row(0, justify: Align.Center);
            return parent.Rect.Add(new RotatingEventPrizeWidget
            {
                Icon = icon,
                Amount = below.Line("", style),
                StarsCounter = below.FiveStars(style.Size),
            });
        }

        public Image EventStage() => parent.Stage(Color.Hex(0x8a4bd8), Color.Hex(0x3a2a7a));

        public KesButtonBase EventOffersButton() =>
            parent.ActionButton("EventOffersButton", "UI_EVENT_OFFERS", Theme.Gems.Darker(0.25f), new Sprite("hud_vip"));
    }

    /// <summary>A line under the title, for the time that the event has left.</summary>
    public static Label Countdown(this ScreenFrame frame) =>
        frame.Band.Row(10).With(row => row.Icon(Icons.Clock, 40)).Line("", TextStyle.Strong.In(Theme.Progress));
}
