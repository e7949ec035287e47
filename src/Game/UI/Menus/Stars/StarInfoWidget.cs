/*
 * Draws the large view of a star from a card model that SetStar stores and the other methods work
 * from, so SetStar comes first. SetLocked chooses between the reason for the lock and the fragment
 * bar. SetProgress either writes bar and label at once or returns a tween of the bar, for which
 * Tick reads the slider and writes the label. SetStar leaves the spotlights off until
 * SpotlightAnimation is called.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Cards;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>The large view of one star: its figure in the spotlights, its level, its fragments and its stats.</summary>
public sealed class StarInfoWidget : UiComponent
{
    private const float FillDuration = 0.5f;
    private const float SpotlightDuration = 0.25f;

    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly ICardsService _cardsService = null!;
    [Inject] private readonly ICardModelFactory _cardModelFactory = null!;
    [Inject] private readonly UIStarRenderer _starRenderer = null!;
    [Inject] private readonly ICurrentArenaProvider _currentArenaProvider = null!;
    private CardModel _cardModel = null!;
    private Sequence? _spotlightAnim;
    /// <summary>
    /// True until the first animated SetProgress, so that Tick leaves the label alone on a view
    /// that only sets its bar directly.
    /// </summary>
    private bool _stopTick = true;
    /// <summary>
    /// The pair last put in the label. It starts as null, which equals no pair, so the first one is
    /// always written.
    /// </summary>
    private (int Amount, int Total)? _written;

    public required Label Name { get; init; }
    public Label? Description { get; init; }
    public required Image SpotIcon { get; init; }
    public required Label SpotLabel { get; init; }
    public required Node LockedTab { get; init; }
    public required Label LockedLabel { get; init; }
    public required StarsCounterWidget StarsCounter { get; init; }
    public required Label RarityLabel { get; init; }
    public required Slider Progress { get; init; }
    public required Label ProgressLabel { get; init; }
    public required StarStatsDisplayer StatsDisplayer { get; init; }
    public required Image SpotlightTop { get; init; }
    public required Image SpotlightBottom { get; init; }

    public void SetStar(CardStaticModel starStaticModel)
    {
        _cardModel = _cardsService.Find(starStaticModel.id) ?? _cardModelFactory.Create(starStaticModel);
        SetLocked(_cardModel.level == 0);
        _starRenderer.ShowStarVisual(starStaticModel);
        SpotlightTop.Color = SpotlightBottom.Color = RarityLabel.Color =
            _colorLibrary.GetAssociatedColor(StarKeys.TierLightColor(starStaticModel.tier));
        RarityLabel.Text = Texts.Get($"UI_STAR_TIER_{starStaticModel.tier}");
        Name.Text = StarKeys.Name(starStaticModel);
        Description?.Text = StarKeys.Description(starStaticModel);
        SpotIcon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(StarKeys.SpotIcon(starStaticModel));
        SpotLabel.Text = StarKeys.SpotName(starStaticModel);
        StatsDisplayer.SetStats(_cardModel);
        SetSpotlights(false);
    }

    /// <summary>Takes the figure off its stage, so that it is not drawn for a closed screen.</summary>
    public void HideStar() => _starRenderer.HideStar();

    public void SetLocked(bool locked)
    {
        LockedTab.SetActive(locked);
        StarsCounter.Node.SetActive(!locked);
        StarsCounter.SetStars(locked ? 0 : _cardModel.level);
        Progress.Node.SetActive(!locked);
        if (locked) LockedLabel.Text = ExplainLock(_cardModel.staticModel.arena);
        else ShowFragments();
    }

    public Sequence SetProgress(int amount, int total, bool animated)
    {
        // At the top level there is nothing left to collect, so the bar is hidden even though
        // SetLocked has just shown it.
        if (_cardModel.level >= _cardModel.MaxLevel) Progress.Node.SetActive(false);
        // 3 of 12 gives 0.25; a total of 0 counts as full, which also avoids dividing by zero.
        var share = total > 0 ? (float)amount / total : 1;
        var sequence = Tween.Sequence().WithTarget(this);
        if (animated)
        {
            // The label is left to Tick from here. Tick counts in the model's own requirement, so
            // total has to be that number for the label to agree with the bar.
            _stopTick = false;
            return sequence.Append(Progress.TweenValue(share, FillDuration).WithEase(Ease.Linear));
        }

        // Without animation the returned sequence is empty, so callers can treat both cases alike.
        Progress.Value = share;
        WriteProgress(amount, total);
        return sequence;
    }

    public void Refresh()
    {
        StarsCounter.SetStars(_cardModel.level);
        StatsDisplayer.SetStats(_cardModel);
        ShowFragments();
    }

    public Sequence SpotlightAnimation()
    {
        SetSpotlights(true);
        // An animation still running is brought to its end first, so that two do not scale the
        // same nodes at once.
        _spotlightAnim?.Complete();
        var (beam, pool) = (SpotlightTop.Node, SpotlightBottom.Node);
        // The beam widens from no width at full height, while the pool grows from nothing along
        // every axis.
        return _spotlightAnim = Tween.Sequence().WithTarget(this)
            .Append(beam.TweenScale(1, SpotlightDuration).From(new Vector3(0, 1, 1)).WithEase(Ease.Linear))
            .Join(pool.TweenScale(1, SpotlightDuration).From(Vector3.Zero).WithEase(Ease.Linear));
    }

    public void Tick(float deltaTime)
    {
        if (_stopTick) return;

        // The margin keeps a share that was rounded up by a hair from counting one fragment too many.
        var required = _cardModel.FragmentsRequiredForNextLevel;
        // Rounding up counts a fragment as soon as the bar enters its part: at 0.21 of 10 the
        // label says 3, and at 0 it says 0.
        WriteProgress((int)MathF.Ceiling((Progress.Value * required) - 0.001f), required);
    }

    /// <summary>
    /// With the star's arena at 3, a player in arena 2 is told the city that unlocks it, while one
    /// in arena 3 or beyond gets the plain locked text.
    /// </summary>
    private string ExplainLock(int arena) => _currentArenaProvider.GetCurrentArena() < arena
        ? Texts.Format("UI_UNLOCKS_IN", Texts.DefaultTable, StudioTexts.CityName(arena))
        : Texts.Get("UI_CARD_LOCKED");

    private void ShowFragments() => SetProgress(_cardModel.fragments, _cardModel.FragmentsRequiredForNextLevel, animated: false);

    private void WriteProgress(int amount, int total)
    {
        if (_written == (amount, total)) return;

        _written = (amount, total);
        ProgressLabel.Text = $"{amount}/{total}";
    }

    private void SetSpotlights(bool areOn)
    {
        SpotlightTop.Node.SetActive(areOn);
        SpotlightBottom.Node.SetActive(areOn);
    }
}
