using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>The share of the city's audience, as a ring and a percentage.</summary>
public sealed class ShareWidget : UiComponent
{
    public required Image Progress { get; init; }
    public required Label Label { get; init; }

    public void SetPercentage(float progress)
    {
        Progress.FillAmount = progress;
        Label.Text = $"{(int)MathF.Floor(progress * 100)}<size=35>%</size>";
    }
}
