/*
 * Draws the mood anew on each Refresh, which the owning row calls when it is set up and then once
 * a second. A strike overrides the measured happiness in the face, the figure and the colour.
 */
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Employees;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>An employee's mood as a face and a percentage.</summary>
public sealed class ShowEmployeeHappinessWidget : UiComponent
{
    [Inject] private readonly IColorLibrary _colorLibrary = null!;

    public required Image Icon { get; init; }
    public required Label Amount { get; init; }
    public required Label Description { get; init; }

    /// <summary>On strike, sad, neutral, happy.</summary>
    public required Sprite[] Icons { get; init; }

    public void Refresh(EmployeeController employee)
    {
        var isOnStrike = employee.Model.IsOnStrike;
        var level = isOnStrike ? eHappinessLevel.SAD : employee.Happiness.HappinessLevel;
        // Slot 0 is kept for strikes, so a level's face sits one place after its enum value.
        Icon.Sprite = Icons[isOnStrike ? 0 : (int)level + 1];
        // Happiness is a fraction: 0.456 shows as 46%, and a striker shows 0%.
        Amount.Text = $"{(isOnStrike ? 0 : MathF.Round(employee.Happiness.GetHappiness() * 100))}%";
        Amount.Color = _colorLibrary.GetAssociatedColor(level.ToString().ToLowerInvariant());
        Description.Node.SetActive(isOnStrike);
        if (isOnStrike) Description.Text = Texts.Get("UI_IN_STRIKE");
    }
}
