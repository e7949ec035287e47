using Brantol.Assets;
using Brantol.Kes.Modules.Vip;

namespace Brantol.Kes.Game.Vip;

/// <summary>The VIP who waits at the studio while the offer stands.</summary>
public sealed class VipView(IAssetProvider assetProvider, Container container) : IVipView
{
    public const string ResourceName = "Kes/Vip/VipView";

    private Node? _visual;

    public void Show()
    {
        if (assetProvider.ProvideResourceByName<Blueprint>(ResourceName) is { } blueprint)
            _visual ??= container.Instantiate(blueprint, null);
    }

    // Every VIP has a view of its own, so one that was only switched off would stay in the scene for good.
    public void Hide()
    {
        _visual?.Destroy();
        _visual = null;
    }
}
