/*
 * Checks the VIP curve by itself, then walks the VIP service through arrival, claim, dismissal and
 * restart. The service comes from a container whose other ports give scripted answers, and time
 * passes only through Tick, so the order of ticks and flag changes is the scenario.
 */
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Vip;

namespace Brantol.Tests.Modules;

public sealed class VipServiceTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.2f, 16)]
    [InlineData(0.5f, 40)]
    [InlineData(0.7f, 60)]
    [InlineData(1, 60)]
    public void CurveRisesLegByLegAndEndsFlat(float roll, float expected)
    {
        // The roll is scaled by the number of points: 0.2 * 3 = 0.6 of the way from 10 to 20,
        // which is 16. From two thirds on, the last point holds.
        Assert.Equal(expected, VipModel.Sample([10, 20, 60], roll), 0.001f);
        Assert.Equal(7, VipModel.Sample([7], roll));
    }

    [Fact]
    public void VipsFollowOneAnotherOutsideTutorialsAndNoneOutlivesTheCity()
    {
        using var host = new HeadlessHost();
        var container = new Container();
        var isTutorialRunning = false;
        container.Install<VipModuleInstaller>();
        var listener = Port.Bind<IVipEventsListener>(container);
        Port.Bind<IVipIncomeProvider>(container);
        Port.Bind<IVipViewProvider>(container).Answer("GetVipView", _ => null);
        Port.Bind<ITutorialService>(container).Answer("IsAnyTutorialRunning", _ => isTutorialRunning);
        Port.Bind<IVipStaticModelsService>(container)
            .Answer("FindStaticModel", _ => new VipStaticModel { initialDelay = 10, delay = [5] });
        var vips = container.Resolve<IVipService>();
        vips.Initialize();

        vips.Tick(10);
        vips.Tick(5);
        var first = vips.CurrentVip!;
        first.Claim();
        // The second claim must add no second OnVipClaimed to the calls.
        first.Claim();
        isTutorialRunning = true;
        // The running tutorial keeps the claimed VIP current through this tick.
        vips.Tick(1);
        Assert.Same(first, vips.CurrentVip);

        isTutorialRunning = false;
        vips.Tick(1);
        Assert.NotSame(first, vips.CurrentVip);
        Assert.Equal(["OnVipBecamesAvailable", "OnVipClaimed", "OnVipDismissed"], listener.Calls);

        vips.Dispose();
        vips.Initialize();
        // One second short of the initial delay, so time counted before Dispose must not carry
        // over.
        vips.Tick(9);
        Assert.Null(vips.CurrentVip);
    }
}
