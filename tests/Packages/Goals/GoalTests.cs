/*
 * Checks that a goal is reported to the server once across restarts, and which dimension goes with
 * it. Each case plays two runs on one rig with a scripted server, then compares the whole request
 * list in order.
 */
using brantol.coreserver.controllers;
using Brantol.Core;
using Brantol.Core.Goals.Primary;
using Brantol.Core.Goals.Secondary;
using Brantol.Goals.Primary;
using Brantol.Tests.Core;

namespace Brantol.Tests.Packages;

public sealed class GoalTests
{
    [Theory]
    [InlineData(true, 10, "Goal/SetupDimension price", "Goal/Reach price", "Goal/Reach ")]
    [InlineData(true, 301, "Goal/Reach ")]
    [InlineData(false, 10, "Goal/Reach ")]
    public void GoalIsReportedOnceAndTaggedWithTheFirstSessionsVariants(
        bool dimensionsEnabled, int secondsPlayed, params string[] sent)
    {
        using var rig = new CoreRig(container =>
        {
            Catalog.Add(GoalsSettings.FILE_NAME, new GoalsSettings(dimensionsEnabled, "price", "unassigned"));
            container.Install<GoalsInstaller>();
        });
        rig.Server.On("Goal/Reach", ScriptedServer.Ok).On("Goal/SetupDimension", ScriptedServer.Ok);
        Preferences.SetString("price", "high");

        for (var run = 0; run < 2; run++)
        {
            // Moves the first session back from the current server time: 10 seconds of play still
            // gets the dimension requests, 301 no longer does.
            rig.Get<UserModel>().first_session = rig.Get<ServerTimeController>().Time - secondsPlayed;
            Assert.Equal(run == 0, rig.Get<IGoalsSystem>().Reach("COMPLETE_TUTORIAL"));
            rig.Host.Advance(2);
            rig.Restart();
        }

        // A request without a dimension leaves the text ending in a space, as in "Goal/Reach ".
        Assert.Equal(sent, rig.Server.Requests.Select(request => $"{request.Route} {request.Data["dimension"]}"));
    }
}
