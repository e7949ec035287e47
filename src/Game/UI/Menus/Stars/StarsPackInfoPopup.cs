/*
 * Presents a pack of stars before purchase. SetData stores the spin and fills in the price, the
 * total and the fragments by rarity. The buy button then either passes that same spin to the
 * listener or, when it refuses, brings up a notice. SetData must therefore run before the popup
 * takes clicks.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Shop;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>Tells what a pack of stars costs and holds, before it is bought.</summary>
public sealed class StarsPackInfoPopup : KesMenu
{
    private const int MaxRaritiesShown = 2;

    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly IStarsPackInfoPopupEventsListener _listener = null!;
    [Inject] private readonly KesUISystem _ui = null!;
    private KesGachaSpinStaticModel _spin = null!;

    public required BackgroundParallax BackgroundParallax { get; init; }
    public required Image PackIcon { get; init; }
    public required Image TitleTab { get; init; }
    public required Label TitleLabel { get; init; }
    public required Label FragmentsAmountLabel { get; init; }
    public required BuyButton BuyButton { get; init; }

    /// <summary>One to a rarity, from the commonest.</summary>
    public required Node[] CardFragmentsDisplayers { get; init; }

    public required Label[] CardFragmentsLabels { get; init; }

    /// <summary>
    /// An empty array gives 0; a null one throws, as does a sum beyond the range of int.
    /// </summary>
    public static int CountFragments(int[] fragments) => fragments.Sum();

    public void SetData(KesGachaSpinStaticModel spin)
    {
        _spin = spin;
        TitleTab.Color = _colorLibrary.GetAssociatedColor(StarKeys.TierLightColor(spin.visual_index));
        TitleLabel.Text = StarKeys.TierTitle(spin.visual_index);
        PackIcon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(StarKeys.PackIcon(spin.visual_index));
        BuyButton.SetPrice(spin.amount);
        // Counts all rarities, including those that the limit below leaves out.
        FragmentsAmountLabel.Text = Texts.Format("UI_X_STARS", Texts.DefaultTable, CountFragments(spin.amount_by_rarity));

        var shown = 0;
        for (var rarity = CardFragmentsDisplayers.Length - 1; rarity >= 0; rarity--)
        {
            // A spin that lists fewer rarities than there are displayers gives 0 for the missing
            // ones.
            var amount = spin.amount_by_rarity.ElementAtOrDefault(rarity);
            // The loop runs from the rarest down, and the counter moves only for amounts above 0.
            // With amounts of 20, 5, 0 and 1, rarities 3 and 1 are shown, rarity 2 is empty, and
            // rarity 0 is hidden because two are already up.
            CardFragmentsDisplayers[rarity].SetActive(amount > 0 && shown++ < MaxRaritiesShown);
            // Shares its index with the displayers, so there must be at least as many labels.
            CardFragmentsLabels[rarity].Text = amount.ToDotSeparated();
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        BackgroundParallax.Initialize();
    }

    protected override void SubscribeToEventsInternal()
    {
        BuyButton.onClick += OnBuyButtonClicked;
        BuyButton.onRefused += OnBuyButtonRefused;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        BuyButton.onClick -= OnBuyButtonClicked;
        BuyButton.onRefused -= OnBuyButtonRefused;
    }

    private void OnBuyButtonRefused() => _ui.Notice.Tell("UI_PACK_NEEDS_GEMS");

    protected override void PreShow()
    {
        base.PreShow();
        BackgroundParallax.ShowParallax();
    }

    protected override void TickInternal(float deltaTime)
    {
        BackgroundParallax.Tick(deltaTime);
        BuyButton.Tick(deltaTime);
    }

    private void OnBuyButtonClicked() => _listener.LaunchSpin(_spin);
}
