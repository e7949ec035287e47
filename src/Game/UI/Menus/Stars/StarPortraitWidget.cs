/*
 * Paints a star's icon on its tier's light colour and runs a particle effect, which starts in
 * SetData and is stopped here only by Dispose, so whoever fills a portrait also has to dispose of
 * it.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Cards;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>A star's gleaming portrait on the colour of its tier.</summary>
public sealed class StarPortraitWidget : UiComponent, IDisposable
{
    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;

    public required Image Background { get; init; }
    public required Image Icon { get; init; }
    public required BarParticleUIEffect BarParticleUIEffect { get; init; }

    public void SetData(CardStaticModel card)
    {
        BarParticleUIEffect.Play();
        Background.Color = _colorLibrary.GetAssociatedColor(StarKeys.TierLightColor(card.tier));
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(card.iconName);
    }

    public void Dispose() => BarParticleUIEffect.Stop();
}
