/*
 * Builds a new view through the container on each call, so views are not shared.
 */
using Brantol.Kes.Modules.Vip;

namespace Brantol.Kes.Game.Vip;

/// <summary>Makes each VIP's view.</summary>
public sealed class VipViewProvider(Container container) : IVipViewProvider
{
    public IVipView GetVipView() => container.Instantiate<VipView>();
}
