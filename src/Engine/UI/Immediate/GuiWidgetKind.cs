namespace Brantol.Engine.UI;

/// <summary>The widgets that <see cref="Gui"/> can show.</summary>
internal enum GuiWidgetKind
{
    Root,
    Row,
    Column,
    Scroll,
    Space,
    Box,
    Label,
    Button,
    Toggle,
    TextField,
    Slider,
}
