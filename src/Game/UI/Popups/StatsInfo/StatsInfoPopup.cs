/*
 * Lists the stats of the static tables, one line each. The lines are built once, when the popup is
 * initialised, and kept until it is disposed, so an opening only starts the background.
 */
using Brantol.Kes.Game.Models;

namespace Brantol.Kes.Game.UI.Popups.StatsInfo;

/// <summary>Explains each stat that an employee can have.</summary>
public sealed class StatsInfoPopup : KesMenu
{
    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;

    public required BackgroundParallax Background { get; init; }
    public required Node Content { get; init; }
    public required Blueprint StatTabInfoBlueprint { get; init; }

    private PooledList<StatTabInfo> Lines => field ??= new(StatTabInfoBlueprint, Content, 5, _injector);

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        Background.Initialize();
        // Index pairs each stat with its position from zero, which StatTabInfo uses for the
        // shading. A stat added to the tables later would not appear, since nothing rebuilds the
        // lines.
        foreach (var (row, stat) in _gameStaticModel.stats.Values.Index()) Lines.Add().SetData(stat, row);
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        Lines.Clear();
    }

    protected override void PreShow() => Background.ShowParallax();

    protected override void TickInternal(float deltaTime) => Background.Tick(deltaTime);
}
