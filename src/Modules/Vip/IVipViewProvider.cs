namespace Brantol.Kes.Modules.Vip;

/// <summary>Makes a view for each new VIP.</summary>
public interface IVipViewProvider
{
    IVipView GetVipView();
}
