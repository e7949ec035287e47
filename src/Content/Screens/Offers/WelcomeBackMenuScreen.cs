/*
 * Builds the menu that greets a returning player: the balance on top, the time limit below it, and
 * the collect button at the foot. Balance and Limit each fill a column of the frame's body and
 * return the widget that runs it. The columns are made inside the menu's initialiser, so the
 * collect button has to come after it to stand last.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.WelcomeBack;

namespace Brantol.Kes.Content.Screens;

/// <summary>The offline earnings, the offers to raise them, and how much of the absence counted.</summary>
public static class WelcomeBackMenuScreen
{
    public static WelcomeBackMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(WelcomeBackMenu), "UI_WELCOME_TITLE", width: 1240);
        var menu = frame.Root.Add(new WelcomeBackMenu
        {
            MenuAnimation = frame.PopUp(),
            CloseButton = frame.Close,
            BalanceWidget = Balance(frame.Body.Column(24)),
            LimitWidget = Limit(frame.Body.Column()),
        });
        var collect = frame.Body.ActionButton("CollectButton", "UI_WELCOME_COLLECT", Theme.Buy, Icons.Check).Wide(460);
        // Collecting is the same as closing: the button only clicks Close, so whatever hangs on
        // the close button runs for both.
        collect.onClick += frame.Close.Click;
        return menu;
    }

    private static WelcomeBalanceWidget Balance(UiNode column)
    {
        var stage = column.Column(8, 36);
        // Both backgrounds fill the same stage and are added before the texts, so they lie behind
        // them. The widget gets both, one for each sign of the balance.
        var positive = stage.Shape(Color.Hex(0xdcf7e6), Theme.CardRadius).Fill();
        var negative = stage.Shape(Theme.Track, Theme.CardRadius).Fill();
        var info = stage.Paragraph("", TextStyle.Body, Align.Center);
        var amount = stage.Row(24, justify: Align.Center);
        amount.Icon(Icons.Money, 112);

        var tip = column.Paragraph("", TextStyle.Caption, Align.Center);
        // Three rows for three situations, each passed on whole so that its buttons or texts come
        // and go together. Doubling is paid with a video, tripling with gems.
        var multiply = column.Row(justify: Align.Center).Named("Multiply");
        var liquidate = column.Row(justify: Align.Center).Named("Liquidate");
        var applied = column.Row(12, justify: Align.Center).Named("Applied");
        applied.Icon(Icons.Check, 48, Theme.Gain);

        return column.Add(new WelcomeBalanceWidget
        {
            PositiveBackground = positive.Rect,
            NegativeBackground = negative.Rect,
            InfoLabel = info,
            BalanceLabel = amount.MoneyLabel(TextStyle.Display with { Size = 96 }),
            TipLabel = tip,
            MultiplyPanel = multiply,
            X2Button = multiply.Video("X2Button", "UI_WELCOME_X2"),
            X3Button = multiply.Price("X3Button", "UI_WELCOME_X3", eCurrencyType.GEMS).Wide(460),
            LiquidatePanel = liquidate,
            LiquidateButton = liquidate.Video("LiquidateButton", "UI_WELCOME_LIQUIDATE"),
            AppliedPanel = applied,
            AppliedLabel = applied.Line("", TextStyle.Heading.In(Theme.Gain)),
        });
    }

    private static WelcomeLimitWidget Limit(UiNode column)
    {
        var card = column.Card().AsRow(Theme.Padding, Theme.Padding);
        var clock = card.Shape(Theme.Band, 22).Sized(260, 140).AsColumn(6, 16, Align.Center);
        var border = clock.Shape(Color.White).Fill(6);
        // Replaces the white shape's sprite with a bare outline, so the clock stays visible
        // through it. Inset by 6 in a corner of 22, it needs the smaller radius of 17 to run along
        // the edge.
        border.Sprite = new PanelSprite(17) { Fill = Color.Clear, Outline = 3 };
        var warning = card.Icon(new Sprite("hud_warning"), 56);
        // Takes the free width, which keeps the button at the end of the card however short the
        // text is.
        var text = card.Paragraph("", TextStyle.Strong).Grow();
        // Serves as button and panel at once: the widget gets its Rect as the panel, so hiding
        // that hides the button.
        var more = card.ActionButton("GetMoreTimeButton", "UI_WELCOME_MORE_TIME");

        return column.Add(new WelcomeLimitWidget
        {
            ClockBorder = border,
            ClockIcon = clock.Icon(new Sprite("hud_timer"), 52),
            ClockLabel = clock.Line("", TextStyle.Tag, Align.Center),
            WarningIcon = warning.Rect,
            WarningLabel = text,
            GetMoreTimePanel = more.Rect,
            GetMoreTimeButton = more,
            HighlightEffect = more.Shine(),
        });
    }
}
