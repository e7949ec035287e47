/*
 * Writes four counts straight into their labels, replacing the previous ones; the caller does the
 * counting and keeps employees on strike out of the other three.
 */
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.GeneralStats;

/// <summary>How many employees are in each mood.</summary>
public sealed class HappinessResumeWidget : UiComponent
{
    public required Label Happy { get; init; }
    public required Label Neutral { get; init; }
    public required Label Sad { get; init; }
    public required Label OnStrike { get; init; }

    public void Refresh(int happy, int neutral, int sad, int onStrike) =>
        (Happy.Text, Neutral.Text, Sad.Text, OnStrike.Text) = ($"{happy}", $"{neutral}", $"{sad}", $"{onStrike}");
}
