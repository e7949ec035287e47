/*
 * Fades a travel picture in and out around a city change. SetData fills in the name and picture,
 * PreShow starts the dots and the glitch effect, and PostHide stops them.
 */
using Brantol.Assets;
using Brantol.Core.Game.UI;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Covers the journey to a city with that city's name and picture.</summary>
public sealed class KesLoadingScreen : LoadingScreen
{
    private const float FadeDuration = 0.2f;

    [Inject] private readonly IAssetProvider _assetProvider = null!;

    public required Label NameLabel { get; init; }
    public required Image Icon { get; init; }
    public required ProgressDotWidget DotWidget { get; init; }
    public required KesGlitchEffect GlitchEffect { get; init; }

    public void SetData(int cityLevel)
    {
        NameLabel.Text = StudioTexts.CityName(cityLevel);
        // The level is padded to two digits: city 3 loads sprite_travel_city_03, so a sprite for a
        // new city must be named that way.
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>($"sprite_travel_city_{cityLevel:00}");
    }

    /// <summary>
    /// Deliberately empty: the close button must not end the loading screen.
    /// </summary>
    public override void OnCloseButtonClicked() { }

    protected override void PreShow()
    {
        base.PreShow();
        DotWidget.ShowLoading();
        GlitchEffect.PlayAnimation();
    }

    protected override Sequence ShowInternal() => UIAnimations.FadeIn(CanvasGroup, FadeDuration);

    protected override Sequence HideInternal() => UIAnimations.FadeOut(CanvasGroup, FadeDuration);

    protected override void PostHide()
    {
        DotWidget.Hide();
        GlitchEffect.StopAnimation();
    }
}
