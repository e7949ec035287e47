/*
 * Finds a service's icon and caption by its id. Only the icon name is lowered, so "Wifi" loads
 * icon_wifi but reads the text UI_EXTRA_Wifi.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.StationInfo;

/// <summary>One of a station's extra services.</summary>
public sealed class ExtraInfoWidget : UiComponent
{
    [Inject] private readonly IAssetProvider _assetProvider = null!;

    public required Image Icon { get; init; }
    public required Label Label { get; init; }

    public void SetData(string extraService)
    {
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>($"icon_{extraService.ToLowerInvariant()}");
        Label.Text = Texts.Get($"UI_EXTRA_{extraService}");
    }
}
