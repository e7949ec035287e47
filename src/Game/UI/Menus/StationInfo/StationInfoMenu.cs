/*
 * Fills three pooled lists of widgets from one city. SetData clears the lists and spawns them
 * anew, so it can be called again for another city, and it has to run before the menu is shown
 * because PreShow adds no content. While the menu is up it hides the shared header, which PreHide
 * brings back.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Game.UI.Menus.StationInfo;

/// <summary>Presents a city's station: its shows, the stars to be found there and its extra services.</summary>
public sealed class StationInfoMenu : KesMenu
{
    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    public required BackgroundParallax BackgroundParallax { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Label Title { get; init; }
    public required Node ShowsContent { get; init; }

    /// <summary>Its parent is the whole section, which may be hidden.</summary>
    public required Node StarsContent { get; init; }

    /// <inheritdoc cref="StarsContent"/>
    public required Node ExtrasContent { get; init; }

    public required Blueprint ShowWidgetBlueprint { get; init; }
    public required Blueprint StarWidgetBlueprint { get; init; }
    public required Blueprint ExtraWidgetBlueprint { get; init; }

    /// <summary>
    /// Built on first use, as are the two lists below: it needs the blueprint, the parent node and
    /// the injected container, which an initializer cannot read.
    /// </summary>
    private PooledList<ShowLogoWidget> Shows => field ??= new(ShowWidgetBlueprint, ShowsContent, 4, _injector);

    private PooledList<StarPortraitWidget> Stars => field ??= new(StarWidgetBlueprint, StarsContent, 5, _injector);

    private PooledList<ExtraInfoWidget> Extras => field ??= new(ExtraWidgetBlueprint, ExtrasContent, 2, _injector);

    public void SetData(CityModel city)
    {
        Title.Text = StudioTexts.CityName(city.level);
        // Clearing comes first, or the widgets of the last city would stay beside the new ones.
        DespawnWidgets();
        SpawnWidgets(city);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        BackgroundParallax.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        DespawnWidgets();
    }

    protected override void PreShow()
    {
        base.PreShow();
        UiSystem.KesHeader.Hide();
        BackgroundParallax.ShowParallax();
        // The menu is reused, so each opening sets the scroll position again.
        ScrollRect.VerticalPosition = 1;
    }

    protected override void PreHide() => UiSystem.KesHeader.Show();

    protected override void TickInternal(float deltaTime) => BackgroundParallax.Tick(deltaTime);

    private void SpawnWidgets(CityModel city)
    {
        foreach (var showId in city.staticModel.showsId) Shows.Add().SetData(showId);

        // Cards are matched by their arena number: a city of level 3 lists the cards whose arena
        // is 3.
        foreach (var card in _gameStaticModel.cards.Values.Where(card => card.arena == city.level)) Stars.Add().SetData(card);
        // The parent is switched rather than the list itself, so that whatever else the section
        // holds goes with it.
        StarsContent.Parent!.SetActive(Stars.Count > 0);

        foreach (var service in city.staticModel.extraServices ?? []) Extras.Add().SetData(service);
        // Null stands for a station without extras: the loop above treats it as an empty list, and
        // here it hides the section.
        ExtrasContent.Parent!.SetActive(city.staticModel.extraServices is not null);
    }

    private void DespawnWidgets()
    {
        Shows.Clear();
        Stars.Clear();
        Extras.Clear();
    }
}
