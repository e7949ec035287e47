/*
 * Adds the star's presentation and the travel buttons to the shared event screen. PreShow takes
 * the event from the base class, picks the enter or return button by the current city, and then
 * fills the texts, the bonus tab and the level widgets from the star's card. The star itself is
 * drawn by a shared renderer, which this screen turns on when it opens and off once it is hidden.
 * Button presses go to the injected listener.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>Presents the event and the star to be won in it.</summary>
public sealed class RotatingEventMenu : RotatingEventMenuBase
{
    [Inject] private readonly IRotatingEventMenuEventsListener _listener = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;
    [Inject] private readonly UIStarRenderer _uIStarRenderer = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    public required Label Title { get; init; }
    public required Label Name { get; init; }
    public required Label Description { get; init; }
    public required SuperBonusTab SuperBonusTab { get; init; }

    /// <summary>Holds a <see cref="StarLevelInfoWidget"/> for each of the star's levels.</summary>
    public required Node LevelStatsTab { get; init; }

    public required KesButtonBase EnterButton { get; init; }
    public required KesButtonBase ReturnButton { get; init; }

    /// <summary>
    /// Looked up through the event's template, so it can be read only after the base PreShow has
    /// set EventController.
    /// </summary>
    private CardStaticModel Star => _gameStaticModel.cards[EventController.Model.template.starId];

    protected override void SubscribeToEventsInternal()
    {
        EnterButton.onClick += _listener.OnEnterButtonClick;
        ReturnButton.onClick += _listener.OnReturnButtonClick;
        VipButton.onClick += _listener.OnVipButtonClick;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        EnterButton.onClick -= _listener.OnEnterButtonClick;
        ReturnButton.onClick -= _listener.OnReturnButtonClick;
        VipButton.onClick -= _listener.OnVipButtonClick;
    }

    protected override void PreShow()
    {
        // Has to come first: it sets EventController, which the title and Star below depend on,
        // and throws if no event is on.
        base.PreShow();
        Title.Text = EventController.Model.Name;
        // The two buttons exclude each other: inside an event city only the way back is offered,
        // elsewhere only the way in.
        EnterButton.Node.SetActive(!_citySystem.IsCurrentCityAnEvent);
        ReturnButton.Node.SetActive(_citySystem.IsCurrentCityAnEvent);
        ShowStar(Star);
    }

    /// <summary>
    /// A disabled camera is the sign that the star is no longer on stage. While it is enabled
    /// nothing is done, so the star from PreShow is not set up twice.
    /// </summary>
    protected override void GainFocusInternal()
    {
        base.GainFocusInternal();

        // A pack opened in the shop above clears the stage.
        if (!_uIStarRenderer.Camera.Enabled) _uIStarRenderer.ShowStarVisual(Star);
    }

    protected override void PostHide()
    {
        base.PostHide();
        // Done after hiding rather than before, so the star stays in view while the screen goes
        // away.
        _uIStarRenderer.HideStar();
    }

    private void ShowStar(CardStaticModel star)
    {
        _uIStarRenderer.ShowStarVisual(star);
        Name.Text = StarKeys.Name(star);
        Description.Text = StarKeys.Description(star);
        SuperBonusTab.SetData(star);
        // A widget's level is its position among the children, counted from 0, so reordering them
        // in the layout changes which level each one shows. Inactive widgets are counted and
        // filled as well.
        foreach (var (level, widget) in LevelStatsTab.GetAllInChildren<StarLevelInfoWidget>(includeInactive: true).Index())
            widget.SetData(star, level);
    }
}
