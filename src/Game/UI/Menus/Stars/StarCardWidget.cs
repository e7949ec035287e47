/*
 * Draws one star of the collection and reports a tap on it. SetData finds the player's card, or
 * makes a fresh model for a star that has none, draws what is the same for both, and leaves the
 * rest to SetLocked. Level 0 counts as locked. SetLocked and the click handler work from the model
 * that SetData stored, so SetData has to come first.
 */
using Brantol.Assets;
using Brantol.Core.Game.UI;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Cards;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>One star in the collection: grey until it is owned.</summary>
public sealed class StarCardWidget : BaseWidget
{
    public const int MAX_LEVEL = 5;

    private const float PressedScale = 0.9f;
    private const float ReleaseDuration = 0.15f;

    [Inject] private readonly ICardsService _cardsService = null!;
    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly IStarsCollectionMenuEventsListener _listener = null!;
    private CardModel _cardModel = null!;

    public required Button Button { get; init; }
    public required Image Background { get; init; }
    public required Node LockedBackground { get; init; }
    public required Image Icon { get; init; }
    public required Label Name { get; init; }
    public required Image SpotIcon { get; init; }
    public required StarsCounterWidget StarsCounter { get; init; }
    public required Slider Progress { get; init; }
    public required Label ProgressLabel { get; init; }
    public required BarParticleUIEffect BarFx { get; init; }

    public CardStaticModel Star => _cardModel.staticModel;

    public void SetData(CardStaticModel star)
    {
        _cardModel = _cardsService.Find(star.id) ?? new CardModel(star);
        Background.Color = _colorLibrary.GetAssociatedColor(StarKeys.TierColor(star.tier));
        Name.Text = StarKeys.Name(star);
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(star.iconName);
        SpotIcon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(StarKeys.SpotIcon(star));
        SetLocked(_cardModel.level == 0);
    }

    public void SetLocked(bool locked)
    {
        Icon.IsGreyscale = locked;
        StarsCounter.SetStars(locked ? 0 : _cardModel.level);
        LockedBackground.SetActive(locked);
        BarFx.Node.SetActive(!locked);
        // At MAX_LEVEL there is no further level to fill, so the bar is hidden; levels 1 to 4 show
        // it.
        Progress.Node.SetActive(!locked && _cardModel.level < MAX_LEVEL);
        if (locked) return;

        var required = _cardModel.FragmentsRequiredForNextLevel;
        ProgressLabel.Text = $"{_cardModel.fragments}/{required}";
        // With 3 fragments of 12 the bar stands at 0.25. The cast keeps the division from being
        // done in whole numbers, and a requirement of 0 gives a full bar instead of a division by
        // zero.
        Progress.Value = required > 0 ? (float)_cardModel.fragments / required : 1;
        // Brings an owned card to the front of its siblings; of two owned cards filled in turn,
        // the later ends up ahead.
        Node.SetAsFirstSibling();
        BarFx.Play();
    }

    protected override void InitializeInternal() { }

    protected override void DisposeInternal() => BarFx.Stop();

    protected override void SubscribeToEventsInternal() => Button.Clicked += OnClicked;

    protected override void UnSubscribeToEventsInternal() => Button.Clicked -= OnClicked;

    private void OnClicked()
    {
        // The scale starts at 0.9 and returns to 1, while the listener is called without waiting
        // for it.
        Node.TweenScale(1, ReleaseDuration).From(new Vector3(PressedScale));
        _listener.OnStarCardClick(Star);
    }
}
