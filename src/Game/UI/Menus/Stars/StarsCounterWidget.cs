using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>Shows a level as a row of stars, which are all the images on and under it.</summary>
public sealed class StarsCounterWidget : UiComponent
{
    private static readonly Color FadedWhite = new(1, 1, 1, 0.3f);
    private static readonly Color FadedBlack = new(0, 0, 0, 0.5f);

    private List<Image> Stars => field ??= Node.GetAllInChildren<Image>(includeInactive: true);

    /// <param name="amount">How many stars are earned.</param>
    /// <param name="useSetActive">Whether the others are hidden instead of dimmed.</param>
    /// <param name="useWhiteDisableColor">Whether the others are dimmed for a dark ground.</param>
    public void SetStars(int amount, bool useSetActive = false, bool useWhiteDisableColor = false)
    {
        for (var i = 0; i < Stars.Count; i++)
        {
            if (useSetActive) Stars[i].Node.SetActive(i < amount);
            else Stars[i].Color = i < amount ? Color.White : useWhiteDisableColor ? FadedWhite : FadedBlack;
        }
    }
}
