namespace Brantol.Kes.Modules.Vip;

/// <summary>A VIP's figure.</summary>
public interface IVipView
{
    void Show();

    void Hide();
}
