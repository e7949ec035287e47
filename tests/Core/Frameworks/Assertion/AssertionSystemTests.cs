/*
 * Runs checks that pass and fail through the assertion system, then reads the error events that
 * reached analytics. Each call returns the plain comparison; the error mode only chooses which
 * outcome is reported.
 */
using Brantol.Analytics;
using Brantol.Frameworks.Assertion.Systems;

namespace Brantol.Tests.Core;

public sealed class AssertionSystemTests
{
    [Fact]
    public void OnlyFailuresAreReportedAndTheComparisonIsReturnedInEitherMode()
    {
        using var rig = new CoreRig();
        var check = rig.Get<IAssertionSystem>();

        Assert.True(check.IsEqual(1f, 1.0000001f));
        Assert.False(check.IsEqual("a", "b", errorMode: EErrorMode.OnTrue));
        Assert.False(check.IsEqual(0, 404, "status"));
        // With OnTrue a comparison that holds is the failure, so this returns true and still gives
        // the second message.
        Assert.True(check.IsTrue(true, errorMode: EErrorMode.OnTrue));
        // Two separate but equal Version objects count as unequal, hence the same text on both
        // sides of the message.
        Assert.False(check.IsEqual(new Version(1, 0), new Version(1, 0), "same"));
        Assert.False(check.IsNotEqual((object?)null, null, "set"));

        Assert.Equal(
            [
                "status\nExpected: 0 Received: 404",
                "Failed Assertion\nExpected: false Received: True",
                "same\nExpected: 1.0 Received: 1.0",
                "set\nExpected: Not null Received: null",
            ],
            rig.Analytics.Of<ErrorEvent>().Where(e => e.Name == "ASSERTION_FAILED").Select(e => e.Message.Split("\nStack: ")[0]));
    }
}
