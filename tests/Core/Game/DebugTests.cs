/*
 * Checks which log calls are marked quiet in the headless host's entries, and that a message
 * without a listener is not even formatted.
 */
using Brantol.Engine.Headless;

namespace Brantol.Tests.Core;

public sealed class DebugTests
{
    [Fact]
    public void OnlyInternalCallsReachThePlayersLog()
    {
        using var host = new HeadlessHost();
        host.ExpectError("line");

        Debug.LogError($"line {1}");
        Debug.LogWarningFormat("line {0}", 2);
        Debug.Assert(true, "passed");
        Debug.InternalLogErrorFormat("line {0}", 3);

        Assert.Equal([("line 1", true), ("line 2", true), ("line 3", false)], host.Entries.Select(e => (e.Message, e.IsQuiet)));
    }

    [Fact]
    public void MessageThatNobodyHearsIsNotBuilt()
    {
        var built = 0;
        // With no host in this test, the interpolated text is not evaluated, so side effects
        // inside a log message cannot be relied on.
        Debug.Log($"line {++built}");
        Assert.Equal(0, built);
    }
}
