using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>A show's logo on its colours, and its name if there is a label for it.</summary>
public sealed class ShowLogoWidget : UiComponent
{
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    public required Image Background { get; init; }
    public required Image Gradient { get; init; }
    public required Image Icon { get; init; }
    public Label? Name { get; init; }

    public void SetData(string showStaticId)
    {
        var id = showStaticId.ToLowerInvariant();
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>($"logo_{id}");
        Background.Color = _colorLibrary.GetAssociatedColor($"{id}_background");
        Gradient.Color = _colorLibrary.GetAssociatedColor($"{id}_gradient");

        // A show and its room share one id.
        Name?.Text = StudioTexts.ZoneName(_gameStaticModel.GetZone(showStaticId.ToUpperInvariant()));
    }
}
