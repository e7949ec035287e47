/*
 * Shows a bundle with the summed bonuses of its managers, and plays particle effects while the
 * shop is open. The base card supplies price, gems and purchase; the shop menu calls PostShow,
 * PostHide and Tick to drive the effects.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Managers;

namespace Brantol.Kes.Game.UI.Menus.ShopMenu;

/// <summary>The card of a bundle of managers and gems.</summary>
public sealed class ShopPackWidget : ShopBaseWidget
{
    public required Label TitleLabel { get; init; }
    public Label? OfflineLabel { get; init; }
    public Label? ProfitsLabel { get; init; }
    public ParticleUIEffect[] Effects { get; init; } = [];

    public override void PostShow()
    {
        foreach (var effect in Effects) effect.Play();
    }

    public override void PostHide()
    {
        foreach (var effect in Effects) effect.Stop();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        TitleLabel.Text = ProductText("TITLE");
        OfflineLabel?.Text = DescribeOffline(TotalBonus(ManagersService.OFFLINE_TYPE));
        ProfitsLabel?.Text = DescribeProfits(TotalBonus(ManagersService.PROFITS_TYPE));
    }

    protected override void TickInternal(float deltaTime)
    {
        foreach (var effect in Effects) effect.Tick(deltaTime);
    }

    /// <summary>
    /// Adds up the managers of one type: 0.5 and 0.25 of the wanted type give 0.75. Other types and
    /// unknown managers add 0, and so does a missing Pack.
    /// </summary>
    private float TotalBonus(string type) =>
        Pack?.managers.Select(GameStaticModel.GetManager).Sum(manager => manager?.type == type ? manager.value : 0) ?? 0;
}
