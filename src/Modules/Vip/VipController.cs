/*
 * Takes a VIP from waiting to available by adding up ticks, and then to claimed or dismissed,
 * telling the listener of each step. All state lives in the model's flags and timer. Claiming and
 * dismissing are separate, so a claimed VIP is still dismissed later, at the latest by Dispose.
 */
namespace Brantol.Kes.Modules.Vip;

/// <summary>A VIP who turns up after a delay and is then claimed or dismissed, once each.</summary>
public sealed class VipController(VipModel model, IVipEventsListener listener, IVipIncomeProvider incomeProvider)
{
    public VipModel Model { get; } = model;
    public IVipView? View { get; private set; }
    public bool IsOver => Model.isClaimed || Model.isDimissed;

    public void Initialize() => Model.timeElapsed = 0;

    public void Dispose() => Dismiss();

    public void BindView(IVipView view) => View = view;

    public void Tick(float deltaTime)
    {
        if (Model.isAvailable || IsOver) return;

        Model.timeElapsed += deltaTime;
        // With a delay of 5 and ticks of 2, the VIP appears on the third tick, at 6.
        if (Model.timeElapsed >= Model.delay) BecomeAvailable();
    }

    public void BecomeAvailable()
    {
        Model.isAvailable = true;
        listener.OnVipBecamesAvailable(this);
    }

    public void Claim()
    {
        if (Model.isClaimed) return;

        // Set before the listener hears, so a call back into Claim from there does nothing.
        // Dismiss keeps the same order.
        Model.isClaimed = true;
        listener.OnVipClaimed(this);
    }

    public void Dismiss()
    {
        if (Model.isDimissed) return;

        Model.isDimissed = true;
        listener.OnVipDismissed(this);
    }

    /// <summary>Draws a new reward, and keeps it in the model.</summary>
    public double CalculateMoneyReward() =>
        Model.moneyReward = incomeProvider.GetIncome() * VipModel.GenerateRandom(Model.staticModel.reward);

    public sealed class Factory : Factory<VipModel, VipController>;
}
