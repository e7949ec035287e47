/*
 * Turns drawn button looks into working game buttons by adding a component to the look's own node
 * and handing it the look's background and sprites. The first group of methods starts from a look
 * that is already drawn. The second draws one under a parent with empty texts, ties the texts to
 * keys, and then either goes through the first group or adds its own component, as the video
 * button, tab and switch do. Texts are tied to keys instead of written, so they follow a change of
 * language.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Content.Screens;

/// <summary>The kit's button looks, joined to the game's buttons. Texts are keys of the UI table.</summary>
public static class GameButtons
{
    /// <summary>
    /// Distance of the knob's centre from the middle of the switch, to either side. With a 48 wide
    /// knob on a 120 wide face, its edge reaches 28 + 24 = 52 of the 60 available, which leaves a
    /// rim of 8.
    /// </summary>
    private const float KnobTravel = 28;

    /// <summary>
    /// A look must have a label before it becomes a buy or repeatable button, because the price is
    /// written there. AsButton makes no use of the label.
    /// </summary>
    extension(ButtonLook look)
    {
        /// <summary>Makes any look a game button, which is grey while it is not interactable.</summary>
        public KesButtonBase AsButton() => look.Rect.Add(new KesButtonBase
        {
            Background = look.Background,
            ChangeSprite = true,
            EnabledSprite = look.EnabledSprite,
            DisabledSprite = look.DisabledSprite,
            NotificationColor = Theme.Progress,
        });

        /// <summary>The look's label shows the price.</summary>
        public BuyButton AsBuyButton(eCurrencyType type = eCurrencyType.MONEY) => look.Rect.Add(new BuyButton
        {
            Background = look.Background,
            ChangeSprite = true,
            EnabledSprite = look.EnabledSprite,
            DisabledSprite = look.DisabledSprite,
            PriceLabel = look.Label!,
            Type = type,
        });

        /// <summary>A money price that buys again and again while it is held.</summary>
        public KesButtonRepeatable AsRepeatable() => look.Rect.Add(new KesButtonRepeatable
        {
            Background = look.Background,
            ChangeSprite = true,
            EnabledSprite = look.EnabledSprite,
            DisabledSprite = look.DisabledSprite,
            PriceLabel = look.Label!,
            OnClickedFx = look.Sparks(),
        });
    }

    /// <summary>
    /// The look is drawn with an empty text in these methods, and the key fills it afterwards.
    /// </summary>
    extension(IUiElement parent)
    {
        // A plain button whose label comes from the UI table. The key is applied to the look
        // before AsButton, since the button that is returned no longer gives the look.
        public KesButtonBase ActionButton(string name, string key, Color? color = null, Sprite? icon = null) =>
            parent.TextButton(name, "", color, icon).With(look => look.Label!.Localized(key)).AsButton();

        /// <summary>A caption over a price: green for money, purple for gems.</summary>
        public BuyButton Price(string name, string captionKey, eCurrencyType type = eCurrencyType.MONEY)
        {
            // Only GEMS gets the gem face; any other currency falls through to the money face. The
            // same type is passed on to the buy button, so icon and charge agree.
            var (icon, color) = type == eCurrencyType.GEMS ? (Icons.Gem, Theme.Gems.Darker(0.25f)) : (Icons.Money, Theme.Buy);
            return parent.PriceButton(name, "", icon, color).With(look => look.Caption!.Localized(captionKey)).AsBuyButton(type);
        }

        /// <summary>A button that plays a video for what its text promises, or gives it for nothing.</summary>
        public VideoButton Video(string name, string key, float width = 460)
        {
            var look = parent.ButtonFace(name, Theme.Selected).Sized(width, 116);
            // The two video faces share this box, so its group covers them together. The free face
            // hangs on the look itself, and stays outside whatever is done to that group.
            var area = look.Box("Faces").Fill();
            return look.Rect.Add(new VideoButton
            {
                Background = look.Background,
                ChangeSprite = true,
                EnabledSprite = look.EnabledSprite,
                DisabledSprite = look.DisabledSprite,
                ButtonArea = area.Group(),
                NormalArea = Face(area, "hud_video", "UI_VIDEO_WATCH"),
                NoVideoArea = Face(area, "hud_video", "UI_VIDEO_NONE"),
                NoAdsArea = Face(look, "hud_no_ads", "UI_VIDEO_FREE"),
            });

            // Builds one hidden face: an icon beside a small caption, with the promise from the
            // outer key below it. All three faces therefore end with the same promise and differ
            // in icon or caption.
            CanvasGroup Face(IUiElement holder, string icon, string captionKey)
            {
                var face = holder.Box("Face").Fill().AsRow(18, new Insets(20, 0, 20, 8), Align.Center).Hidden();
                face.Icon(new Sprite(icon), 68);
                var texts = face.Column(0);
                texts.Caption(captionKey, TextStyle.Tag);
                texts.Caption(key, TextStyle.Action);
                return face.Group();
            }
        }

        /// <summary>A row for a column, in which <c>GameTab</c> puts the tabs.</summary>
        public KesTabButtonsGroup TabRow() => parent.Row(12, new Insets(32, 0)).Named("Tabs").Add<KesTabButtonsGroup>();

        // A tab has one label for each state, and both take the same key so that the text stays
        // the same when the selection changes. The selected area's node must carry an Image,
        // because Require asks for it.
        public KesTabButton GameTab(string name, string key, Sprite? icon = null)
        {
            var look = parent.Tab(name, "", icon);
            return look.Rect.Add(new KesTabButton
            {
                Background = look.Button.Background,
                SelectedArea = look.Selected,
                NonSelectedArea = look.Unselected,
                SelectedImages = [look.Selected.Node.Require<Image>()],
                TabSelectedText = look.SelectedLabel.Localized(key),
                TabDeselectedText = look.UnselectedLabel.Localized(key),
            });
        }

        public ToggleButton GameSwitch(string name)
        {
            var look = parent.ButtonFace(name, Theme.Disabled, PanelSprite.Round, lip: 0).Sized(120, 64);
            // The fill colour sits in the sprite and the tint is fully transparent, so the layer
            // starts unseen and can be faded in by its alpha. It is added before the knob, to lie
            // under it.
            var on = look.Shape(Color.White.WithAlpha(0)).Named("On").Fill();
            on.Sprite = new PanelSprite(PanelSprite.Round) { Fill = Theme.Buy };
            // Starts at -28, the same spot as OffPlace below, so a new switch stands at off.
            var knob = look.Shape(Color.White).Named("Knob").Sized(48).At(Anchor.Center, -KnobTravel);
            return look.Rect.Add(new ToggleButton
            {
                OnBackground = on,
                OnSound = "ui_toggle_on",
                OffSound = "ui_toggle_off",
                ToogleSwitch = knob.Rect.Add(new ToggleSwitch
                {
                    Image = knob,
                    OffTransform = look.Box("OffPlace").At(Anchor.Center, -KnobTravel),
                    OnTransform = look.Box("OnPlace").At(Anchor.Center, KnobTravel),
                }),
            });
        }
    }
}
