using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.ControlTables;

/// <summary>A control table in the scene. It carries its show's icon and its chair's number from one look to the next.</summary>
public sealed class ControlTableView : KesZoneView
{
    [Inject] private readonly IAssetProvider _assetProvider = null!;

    private ControlTableLevelingView? _levelingView;
    private string? _showIcon;
    private int _chairIndex;

    public void RefreshShowIcon(string? showIcon)
    {
        _showIcon = showIcon;
        if (!string.IsNullOrEmpty(showIcon))
            _levelingView?.RefreshShowIcon(_assetProvider.ProvideResourceByName<Sprite>(showIcon));
    }

    public void RefreshChairIndex(int chairIndex)
    {
        _chairIndex = chairIndex;
        _levelingView?.RefreshChairIndex(chairIndex);
    }

    protected override void AfterChangeInstanceInternal()
    {
        _levelingView = LevelInstance?.GetInChildren<ControlTableLevelingView>(includeInactive: true);
        RefreshShowIcon(_showIcon);
        RefreshChairIndex(_chairIndex);
    }
}
