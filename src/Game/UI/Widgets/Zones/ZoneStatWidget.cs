using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>A count, alone or out of a maximum.</summary>
public sealed class ZoneStatWidget : UiComponent
{
    public required Label Text { get; init; }

    public void Refresh(int amount) => Text.Text = $"{amount}";

    public void Refresh(int amount, int max) => Text.Text = $"{amount}/{max}";
}
