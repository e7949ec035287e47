/*
 * Holds the cards of one tier, which SetData fixes before the first Refresh. Refresh throws the
 * old cards out, spawns those that the current arena allows, and hides the whole tab when there
 * are none. The listed stars depend on tier and arena only; whether the player owns one is left to
 * its card.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Cards;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Stars;

/// <summary>The stars of one tier that the player can already come by.</summary>
public sealed class StarsGridTab : UiComponent, IDisposable
{
    private const int PooledCards = 3;

    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly ICurrentArenaProvider _currentArenaProvider = null!;
    private int _tier;

    public required UiNode Container { get; init; }
    public required Label Title { get; init; }
    public required Image TitleTabImage { get; init; }
    public required Blueprint StarCardWidget { get; init; }

    private PooledList<StarCardWidget> Cards => field ??= new(StarCardWidget, Container, PooledCards, _injector);

    public void Dispose() => DisposeWidgets();

    public void SetData(int tier)
    {
        _tier = tier;
        Title.Text = StarKeys.TierTitle(tier);
        Title.Color = _colorLibrary.GetAssociatedColor(StarKeys.TierTitleColor(tier));
        TitleTabImage.Color = _colorLibrary.GetAssociatedColor(StarKeys.TierColor(tier));
    }

    public void Refresh()
    {
        // Cleared first, or the new cards would be added to the old ones.
        DisposeWidgets();
        SpawnWidgets();
        Node.SetActive(Cards.Count > 0);
    }

    public void SpawnWidgets()
    {
        var arena = _currentArenaProvider.GetCurrentArena();
        // At arena 2 a star of arena 1 or 2 is listed, and one of arena 3 is left out.
        foreach (var star in _gameStaticModel.cards.Values.Where(star => star.tier == _tier && star.arena <= arena))
        {
            var card = Cards.Add();
            card.Initialize();
            card.SetData(star);
        }
    }

    public void DisposeWidgets() => Cards.Clear();
}
