namespace Brantol.Kes.Modules.Vip;

/// <summary>Sends the loaded city one VIP after another.</summary>
public interface IVipService
{
    VipController? CurrentVip { get; }

    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    /// <summary>Makes the next VIP, unless the city has none.</summary>
    VipController? CreateVip();

    void RemoveVip(VipController vip);
}
