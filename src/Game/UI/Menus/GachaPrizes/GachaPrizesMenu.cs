/*
 * Holds the state of a pack's reveal and takes it from opening to closing. SetData must come
 * before the showing, since it stores the result and picks the cards; PostShow then starts the
 * first reveal. Each tap completes the running animation or goes on to the next card, and after
 * the last one Close refreshes what depends on the cards and has the base class close the menu.
 * PostHide finally tells whoever opened it.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Employees;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Zones;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.GachaPrizes;

/// <summary>Reveals a pack's cards one by one. It credits nothing: the server has done that.</summary>
public sealed partial class GachaPrizesMenu : KesMenu
{
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly ICardsService _cardsService = null!;
    [Inject] private readonly IResourcesEffectsService _effectsService = null!;
    [Inject] private readonly KesZonesService _kesZonesService = null!;
    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly StarEmployeesCreatorService _starEmployeesCreatorService = null!;
    /// <summary>
    /// Null until SetData has run, and read by each reveal.
    /// </summary>
    private CardPackOpeningResult _result = null!;
    private CardModel[] _cards = [];
    private int _currentIndex;
    private Sequence? _animation;
    /// <summary>
    /// The card's resting position, taken at initialization before an animation can move it, and
    /// used by each reveal as its starting point.
    /// </summary>
    private Vector2 _cardPosition;
    /// <summary>
    /// True only while a finished card waits for a tap. It is false before the first reveal too,
    /// when a tap finds no animation and does nothing.
    /// </summary>
    private bool _touchEnabled;

    public required BackgroundParallax BackgroundParallax { get; init; }
    public required Node TopContentContainer { get; init; }
    public required Image TitleTabImage { get; init; }
    public required Label TitleLabel { get; init; }
    public required Image PackIcon { get; init; }
    public required Label CardsAmount { get; init; }
    public required Label FragmentsLabel { get; init; }
    public required StarInfoWidget StarInfoWidget { get; init; }
    public required Label GemsDescription { get; init; }
    public required Label GemsAmount { get; init; }
    public required CanvasGroup Card { get; init; }
    public required CanvasGroup CardContent { get; init; }
    public required Node StarInfoTab { get; init; }
    public required Node StatsLayout { get; init; }
    public required CanvasGroup FragmentsTab { get; init; }
    public required CanvasGroup SpotInfoTab { get; init; }
    public required CanvasGroup GemsIcon { get; init; }
    public required CanvasGroup GemsInfoTab { get; init; }
    public required Node TouchToContinueLabel { get; init; }

    /// <summary>One to a rarity, from the commonest.</summary>
    public required UiParticles[] ShowParticles { get; init; }

    public required UiParticles LevelUpParticles { get; init; }

    /// <summary>
    /// Set anew by the controller at each showing, to null if there is no callback, so one caller's
    /// callback isn't run for the next.
    /// </summary>
    public Action? onClosed { get; set; }

    public static string GetPackName(int position) => StarKeys.TierTitle(position);

    public static string GetPackSpriteName(int position) => StarKeys.PackIcon(position);

    public void SetData(CardPackOpeningResult result)
    {
        // The result sums what a card gained over all its slots, so each card is revealed once.
        (_result, _currentIndex) = (result, 0);
        // A null list gives no cards, and OfType drops null slots. Distinct comes before IsKnown
        // so that a repeated unknown card is logged once.
        _cards = [.. (result.cards ?? []).OfType<CardModel>().Distinct().Where(IsKnown)];
        // A result without a pack id hides the header and leaves here, before the id is looked up
        // or put in upper case. The card counter is still written by each reveal.
        TopContentContainer.SetActive(!string.IsNullOrEmpty(result.cardPackId));
        if (!TopContentContainer.ActiveSelf) return;

        // Counts the packs listed before this one, so the third gives 2. The title and the icon
        // both depend on the order of the spins; an id that isn't among them gives the number of
        // spins.
        var position = _gameStaticModel.spins.Values.TakeWhile(spin => spin.id != result.cardPackId).Count();
        TitleLabel.Text = GetPackName(position);
        TitleTabImage.Color = _colorLibrary.GetAssociatedColor(result.cardPackId.ToUpperInvariant());
        PackIcon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(GetPackSpriteName(position));
        CardsAmount.Text = $"1/{_cards.Length}";
    }

    /// <summary>
    /// The callbacks have to run, because they raise the card's level and enable touch; without
    /// them the next tap would not move on.
    /// </summary>
    public void SkipAnimation() => _animation?.Complete(withCallbacks: true);

    /// <summary>Any tap: it finishes the reveal that is running, or else moves on.</summary>
    public override void OnCloseButtonClicked()
    {
        // The index goes up before the test: with three cards, the taps lead from 0 to 1, then to
        // 2, and at 3 the menu closes.
        if (!_touchEnabled) SkipAnimation();
        else if (++_currentIndex < _cards.Length) ShowNextCard();
        else Close();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _cardPosition = Card.Rect.AnchoredPosition;
        BackgroundParallax.Initialize();
    }

    protected override void PreShow()
    {
        base.PreShow();
        BackgroundParallax.ShowParallax();
        // Clears what an earlier pack left visible, so that the menu opens without an old card on
        // it.
        Card.Alpha = CardContent.Alpha = FragmentsTab.Alpha = GemsInfoTab.Alpha = GemsIcon.Alpha = 0;
        TouchToContinueLabel.SetActive(false);
    }

    protected override void PostShow()
    {
        TouchToContinueLabel.SetActive(true);

        // Nobody listens to the close event until the show has finished.
        if (_cards.Length == 0) Tween.Sequence().WithTarget(this).AppendCallback(Close);
        else ShowNextCard();
    }

    /// <summary>
    /// The callback comes last, once the menu is hidden and the star is gone, so it can open
    /// another screen from there.
    /// </summary>
    protected override void PostHide()
    {
        base.PostHide();
        StarInfoWidget.HideStar();
        onClosed?.Invoke();
    }

    protected override void TickInternal(float deltaTime)
    {
        BackgroundParallax.Tick(deltaTime);
        StarInfoWidget.Tick(deltaTime);
    }

    /// <summary>
    /// Keeps out cards that have no static data: they are logged and skipped, and the rest of the
    /// pack is still revealed.
    /// </summary>
    private bool IsKnown(CardModel card)
    {
        if (_gameStaticModel.cards.ContainsKey(card.id)) return true;

        Debug.LogError($"ERROR - El id {card.id} no se encuentra en Improvements Static Models");
        return false;
    }

    /// <summary>
    /// Ends the reveal by refreshing the cards first, then the employees, zones and gems shown
    /// elsewhere. It closes through the base method, because this class's own override would treat
    /// the call as another tap.
    /// </summary>
    private void Close()
    {
        // Taps while the menu is hiding would otherwise push the index further and close it again.
        _touchEnabled = false;
        _cardsService.RefreshCards();
        _starEmployeesCreatorService.RefreshStarEmployees();
        UiSystem.employeesMenuController.RefreshEmployeesData();
        _kesZonesService.RefreshBuildableZones();
        UiSystem.KesHeader.RefreshGems();
        base.OnCloseButtonClicked();
    }
}
