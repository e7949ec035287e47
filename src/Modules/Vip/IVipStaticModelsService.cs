namespace Brantol.Kes.Modules.Vip;

/// <summary>Finds the VIP row of the loaded city.</summary>
public interface IVipStaticModelsService
{
    VipStaticModel? FindStaticModel();
}
