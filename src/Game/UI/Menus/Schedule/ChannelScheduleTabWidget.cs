/*
 * Turns one lane's emissions into pooled cards. SetData comes first, since the other methods only
 * go through the cards it has made. Mini mode and position are set by the menu in separate steps.
 */
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.Schedule;

/// <summary>One lane of the schedule: emissions that do not overlap.</summary>
public sealed class ChannelScheduleTabWidget : UiComponent, IDisposable
{
    [Inject] private readonly Container _injector = null!;

    public required Node Content { get; init; }
    public required Blueprint WidgetBlueprint { get; init; }

    private PooledList<ShowScheduleWidget> Cards => field ??= new(WidgetBlueprint, Content, 2, _injector);

    public void SetData(IEnumerable<IShowScheduleData> shows)
    {
        Cards.Clear();
        // Emissions that are not available were ignored when the lanes were laid out, so a card
        // for one could cover another.
        foreach (var emission in shows.Where(emission => emission.IsAvailable)) Cards.Add().SetData(emission);
    }

    public void SetAsMini(bool isMini)
    {
        foreach (var card in Cards) card.SetMiniVersion(isMini);
    }

    public void Refresh()
    {
        foreach (var card in Cards) card.Refresh();
    }

    public void Repositionate()
    {
        foreach (var card in Cards) card.SetPositionInParent();
    }

    public void Dispose() => Cards.Clear();
}
