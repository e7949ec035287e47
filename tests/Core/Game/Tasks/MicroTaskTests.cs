/*
 * Checks how a chain of micro tasks ends when a step throws, on the caller's thread and on a
 * thread of its own. Fail supplies the throwing step, and Join waits for the chain's thread to end
 * before the host steps and its log is read.
 */
using Brantol.Engine.Headless;
using static Brantol.Tasking.MicroTaskFactory;

namespace Brantol.Tests.Core;

public sealed class MicroTaskTests
{
    [Fact]
    public void ErrorStopsTheChainAndGoesToTheErrorActionOrTheCaller()
    {
        var trace = "";
        CreateMicroTask(() => trace += "A", error => trace += error.Message).Then(Fail).Then(() => trace += "C").Run();

        Assert.Equal("Aboom", trace);
        // With no error action, Run throws to its caller, and the message is "task failed" rather
        // than the step's own "boom".
        Assert.Equal("task failed", Assert.Throws<InvalidOperationException>(CreateMicroTask(Fail).Run).Message);
    }

    [Fact]
    public void UnhandledErrorOnATasksOwnThreadIsLogged()
    {
        using var host = new HeadlessHost();
        host.ExpectError("task failed");
        var thread = new System.Threading.Tasks.TaskCompletionSource<System.Threading.Thread>();

        CreateAsyncMicroTask(() => thread.SetResult(System.Threading.Thread.CurrentThread)).Then(Fail).Run();
        Join(thread.Task);
        host.Step();

        Assert.True(host.HasLogged("task failed"));
    }

    private static void Join(System.Threading.Tasks.Task<System.Threading.Thread> started) => started.Result.Join();

    private static void Fail() => throw new InvalidOperationException("boom");
}
