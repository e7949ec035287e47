/*
 * Follows a label's animated balance from -50 to 50, checking sign and colour on both sides of
 * zero.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Utils;

namespace Brantol.Tests.Modules;

public sealed class MoneyUtilsTests
{
    [Fact]
    public void ABalanceCountsThroughZeroChangingSignAndColour()
    {
        using var host = new HeadlessHost();
        var label = host.Root.AddChild(new UiNode("Balance")).Add<Label>();

        label.DOMoneyBalance(-50, 50, possitiveColor: Color.White, negativeColor: Color.Black, duration: 1);
        host.Advance(0.2f);
        Assert.Equal(('-', Color.Black), (label.Text[0], label.Color));

        // A steady count would still be at -50 + 100 * 0.4 = -10, so the plus relies on a faster
        // start.
        host.Advance(0.2f);
        Assert.Equal(('+', Color.White), (label.Text[0], label.Color));

        host.Advance(1);
        Assert.Equal("+50", label.Text);
    }
}
