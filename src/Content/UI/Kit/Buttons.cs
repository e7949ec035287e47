/*
 * Makes the pressable parts of the UI as extensions of any element: text, price and round buttons,
 * tabs, switches, drag bars and drop-downs. Nearly all start from ButtonFace, which gives a
 * coloured face and its disabled twin, and then add their own size, icons and labels. The button
 * looks come back without a button component, so they do nothing when pressed until the caller
 * adds one. Switch, DragBar and Picker return components that take input themselves.
 */
namespace Brantol.Kes.Content.UI;

/// <summary>
/// The looks of things to press. Put a button component on a look's node, or call <see cref="ButtonLook.Clickable"/>.
/// </summary>
public static class Buttons
{
    private const float Lip = 8;

    extension(IUiElement parent)
    {
        /// <summary>A coloured face with a lip and nothing on it yet.</summary>
        public ButtonLook ButtonFace(string name, Color color, float radius = Theme.ButtonRadius, float lip = Lip)
        {
            var sprite = new PanelSprite(radius) { Fill = color, Lip = lip };
            var background = parent.Box(name).Add(new Image { Sprite = sprite });
            // The disabled sprite is a copy that differs only in its fill, so changing between the
            // two keeps the radius and the lip and does not alter the button's shape.
            return background.Rect.Add(new ButtonLook(background, sprite, sprite with { Fill = Theme.Disabled }));
        }

        public ButtonLook TextButton(string name, string text, Color? color = null, Sprite? icon = null)
        {
            var look = parent.ButtonFace(name, color ?? Theme.Selected).High(Theme.ButtonHeight).AtLeast(220, 0);
            // The lower inset equals the lip, so the content is centred on the face above it: a
            // lip of 8 lifts the centre by 4.
            look.AsRow(14, new Insets(36, 0, 36, Lip), Align.Center);
            // Without an icon the look's Picture is not set here. With one, the icon is added
            // first and so stands before the text.
            if (icon is not null) look.Picture = look.Icon(icon, 52);
            look.Label = look.Line(text, TextStyle.Action);
            return look;
        }

        /// <summary>A small caption over a currency's icon and a price, which is the look's label.</summary>
        public ButtonLook PriceButton(string name, string caption, Sprite currency, Color? color = null)
        {
            var look = parent.ButtonFace(name, color ?? Theme.Buy).High(116).AtLeast(216, 0);
            look.AsColumn(2, new Insets(18, 0, 18, Lip), Align.Center);
            look.Caption = look.Line(caption, TextStyle.Tag, Align.Center).Named("Caption");
            var price = look.Row(10, justify: Align.Center);
            look.Picture = price.Icon(currency, 46);
            // The price starts empty and is the look's Label, so a caller sets the amount there
            // and leaves the caption alone.
            look.Label = price.Line("", TextStyle.Action).Named("Price");
            return look;
        }

        public ButtonLook RoundButton(string name, Sprite icon, Color color, float size = 72)
        {
            var look = parent.ButtonFace(name, color, PanelSprite.Round, lip: 4).Sized(size);
            // The icon is raised by 2, half the lip of 4, to sit in the middle of the visible
            // face. At the default size of 72 it measures about 40.
            look.Picture = look.Icon(icon, size * 0.56f).At(Anchor.Center, y: 2);
            return look;
        }

        public ButtonLook CloseButton() => parent.RoundButton("CloseButton", Icons.Close, Theme.Alert);

        /// <summary>One tab of a row of them: both of its faces, of which the selected one starts faded out.</summary>
        public TabLook Tab(string name, string text, Sprite? icon = null)
        {
            var look = parent.ButtonFace(name, Theme.Track, radius: 20, lip: 0).High(72).Grow();
            var (idle, idleLabel) = Face(look.Box("Unselected"), Theme.Muted);
            // The selected face is added second and so lies over the idle one. With its alpha at 0
            // the idle face shows through.
            var (selected, selectedLabel) = Face(look.Shape(Theme.Selected, 20).Named("Selected"), Color.White);
            selected.Alpha = 0;
            return new TabLook(look, selected, idle, selectedLabel, idleLabel);

            (CanvasGroup, Label) Face(IUiElement face, Color ink)
            {
                // Each face gets an icon and a label of its own, so that they fade together with
                // their group.
                face.Fill().AsRow(8, new Insets(10, 0), Align.Center);
                if (icon is not null) face.Icon(icon, 44);
                return (face.Group(), face.Line(text, TextStyle.Strong.In(ink)));
            }
        }

        /// <summary>A switch that works by itself.</summary>
        public Toggle Switch(string name)
        {
            var look = parent.ButtonFace(name, Theme.Disabled, PanelSprite.Round, lip: 0).Sized(120, 64);
            // The knob of 48 in a height of 64 leaves 8 above and below, the same as its distance
            // from the side.
            look.Shape(Color.White).Sized(48).At(Anchor.Left, 8);
            // The "on" picture covers the whole switch, the left knob included, and has its own
            // knob on the right. As the toggle's mark, it is the one part that tells on from off.
            var on = look.Shape(Theme.Buy).Named("On").Fill();
            on.Shape(Color.White).Sized(48).At(Anchor.Right, -8);
            return look.Rect.Add(new Toggle { Mark = on.Rect });
        }

        /// <summary>A bar with a knob that the player drags.</summary>
        public SliderGrip DragBar(string name)
        {
            // The insets of 24 are half the knob's width of 48, so the knob stays inside the area
            // at both ends of the bar. The area is clear but 64 high, which gives a finger more to
            // hit than the bar.
            var area = parent.Panel(Color.Clear).Named(name).High(64).AsColumn(0, new Insets(24, 0), Align.Center);
            var slider = area.ProgressBar(color: Theme.Selected);
            slider.Handle = slider.Panel(Color.White, PanelSprite.Round, shadow: 8).Named("Knob").Sized(48).Rect;
            return area.Rect.Add(new SliderGrip(slider));
        }

        /// <summary>A drop-down that works by itself, once it is given options.</summary>
        public DropDown Picker(string name)
        {
            var look = parent.ButtonFace(name, Theme.Track, lip: 0).High(80).AsRow(padding: new Insets(Theme.Padding, 0));
            var caption = look.Line("", TextStyle.Body).Grow();
            look.Icon(Icons.Arrow, 32, Theme.Muted).Rect.LocalEulerAngles = new Vector3(0, 0, -90);

            // The list hangs from the button's lower edge: it begins 8 below it and ends 440 below
            // it, which makes it 432 high whatever the number of options.
            var popup = look.Panel(Theme.Card, shadow: 16)
                .Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, 8, 0, -440));
            popup.Named("Options").AsColumn(0, new Insets(0, 16)).Hidden();
            // A canvas with its own sorting draws the open list over elements that were added
            // after the picker, such as the buttons below it on the building screen.
            popup.Rect.Add(new Canvas { OverrideSorting = true, SortingOrder = 1000 });
            var rows = popup.ScrollList(8, new Insets(32, 0)).Content;
            return look.Rect.Add(new DropDown { Caption = caption, Popup = popup.Rect, RowContainer = rows, Row = PickerRow() });
        }
    }

    /// <summary>
    /// A row is made with an empty line and a button without a handler; the DropDown that receives
    /// the blueprint has to supply the text and the response to a click.
    /// </summary>
    private static Blueprint PickerRow() => new("Option", () =>
    {
        var row = new UiNode("Option").High(72).AsRow(padding: new Insets(Theme.Padding, 0));
        row.Add(new Image { Color = Theme.Tile, Sprite = new PanelSprite(16) });
        row.Add<Button>();
        row.Line("", TextStyle.Body).Grow();
        return row;
    });
}
