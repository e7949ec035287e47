using Brantol.Engine.UI;

namespace Brantol.Game;

/// <summary>Reads the text of a label. It leaves the device's clipboard alone.</summary>
public sealed class CopyToClipboard : Component
{
    public Label? PlainLabel { get; init; }

    public Label? RichLabel { get; init; }

    public string? Copy() => (PlainLabel ?? RichLabel)?.Text;
}
