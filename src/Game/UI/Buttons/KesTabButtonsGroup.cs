using Brantol.Core.Game.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Keeps exactly one of the tabs below it selected, and leaves those that are shut off so.</summary>
public sealed class KesTabButtonsGroup : TabButtonsGroup
{
    public void DeselectAll()
    {
        foreach (var button in Buttons) button.Deselect();
    }

    protected override bool CanResume(TabButton button) => button is not KesTabButton { interactableDisabled: true };
}
