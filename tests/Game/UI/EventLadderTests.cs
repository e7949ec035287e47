/*
 * Checks that money maps onto equal thirds of the bar: 300 is halfway from 200 to 400, so 2.5 / 3
 * = 0.8333.
 */
using Brantol.Kes.Game.UI.Menus.RotatingEvent;

namespace Brantol.Tests.Game;

public sealed class EventLadderTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0.1667f)]
    [InlineData(100, 0.3333f)]
    [InlineData(300, 0.8333f)]
    [InlineData(400, 1)]
    [InlineData(1e60, 1)]
    public void EveryGoalTakesAnEqualStretchOfTheBar(double money, float progress) =>
        Assert.Equal(progress, RotatingEventProgressMenu.Progress([100, 200, 400], money), 0.0001f);
}
