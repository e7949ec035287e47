using Brantol.Analytics;
using Brantol.Core;
using Brantol.Core.Funnel;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Kes.Content.BaseTemplate;
using Brantol.Workbench;
using Newtonsoft.Json.Linq;

namespace Brantol.Tests.Play;

/// <summary>What the template's offers report. A debug build sends no analytics, so this one plays a release build.</summary>
public sealed class TemplateOfferTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(new() { Scene = TemplateScene.Id });

    private UserModel User => _game.Get<UserModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OffersReportTheirAssignmentAndEachKindOfFailure()
    {
        var sales = _game.FinishTour().Get<SalesSystem>();
        var sent = Sent();

        // With two offers each rebuild announces both, since each one overwrites the one remembered before it.
        sales.RefreshWarehouses();
        Assert.Equal(["Sales:Assigned:WELCOME_GEMS", "Sales:Assigned:GOLD_RUSH"], Sent().Skip(sent.Count));

        // A player in a funnel has a cancellation counted once more, under the funnel's name.
        User.funnel = 0;
        _game.OpenExample("Sales").Tap("SaleButton").WaitFor("StoreScreen/CancelButton")
            .Tap("StoreScreen/CancelButton").RunUntil(() => sales.LastOperationError == SalesSystem.EError.NATIVE_CANCELED);
        sent = Sent();
        Assert.Equal(
            ["Sales:Canceled:WELCOME_GEMS", $"Sales:{_game.Get<IFunnelSystem>().FunnelId}:Canceled:WELCOME_GEMS"],
            sent.TakeLast(2));

        // An id that is not on offer fails at once, reports nothing and leaves the outcome of the last purchase as it was.
        var failures = 0;
        sales.Purchase("NO_SUCH_OFFER", null, () => failures++);
        Assert.Equal((1, SalesSystem.EError.NATIVE_CANCELED), (failures, sales.LastOperationError));
        Assert.Equal(sent, Sent());

        // An offer of a pack that the game does not sell never reaches the store.
        _game.Host.ExpectError("Missing static of type InApp");
        _game.Get<IGameDynamicModel>().SetSale("BROKEN", new SaleDynamicModel { id = "BROKEN", in_app = "NO_SUCH_PACK" });
        sales.RefreshWarehouses();
        sales.Purchase("BROKEN", null, () => failures++);
        Assert.Equal((2, SalesSystem.EError.NATIVE_ERROR), (failures, sales.LastOperationError));
        Assert.False(_game.CanTap("StoreScreen/ConfirmButton"));

        // A sale that the store took and the server did not register keeps the server's code.
        _game.Server.Tamper = (path, reply) =>
            path.EndsWith("Sales/Purchase", StringComparison.Ordinal) ? """{"result":0,"errorCode":1900}"""u8.ToArray() : reply;
        sales.Purchase("GOLD_RUSH", null, () => failures++);
        _game.WaitFor("StoreScreen/ConfirmButton").Tap("StoreScreen/ConfirmButton").RunUntil(() => failures == 3);
        Assert.Equal((SalesSystem.EError.SERVER_ERROR, 1900), (sales.LastOperationError, sales.LastServerErrorCode));

        Assert.Equal(
            ["Info Failed to purchase sale with error NATIVE_ERROR", "Error Failed to purchase sale with error SERVER_ERROR"],
            Sent().Skip(sent.Count).Where(line => line.Contains("Failed to purchase sale", StringComparison.Ordinal)));
    }

    /// <summary>What has reached the product analytics about offers, as "Sales:Assigned:ID" or "Info Failed to ...".</summary>
    private List<string> Sent()
    {
        _game.Host.Runtime.MakeCurrent();
        var lines = App.Data.Exists(AnalyticsJournal.Path) ? App.Data.ReadText(AnalyticsJournal.Path).Split('\n') : [];
        return [.. lines.Where(line => line.Length > 0).Select(JObject.Parse)
            .Where(line => (string?)line["service"] == "product")
            .Select(line => (string?)line["name"] == "error"
                ? $"{line["data"]!["severity"]} {line["data"]!["message"]}"
                : (string)line["name"]!)
            .Where(line => line.StartsWith("Sales:", StringComparison.Ordinal) || line.Contains(" sale ", StringComparison.Ordinal))
        ];
    }
}
