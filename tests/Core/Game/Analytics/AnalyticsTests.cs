/*
 * Sends events through the analytics controller and checks which services took them by reading
 * back the journal, a text file with one JSON object per line holding the service, the event name
 * and its data. The constructor loads two resources, premium gems_1 and plain coins, because
 * routing depends on that flag. Received condenses the journal to "service name" pairs in the
 * order written, which is the form the expected strings use. Other tests call single services
 * directly, run the start-up tasks, or fill the journal to its cap.
 */
using brantol.json;
using Brantol.Analytics;
using Brantol.Consent;
using Brantol.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Brantol.Analytics.ResourceEvent.EType;
using static Brantol.Analytics.VideoAdEvent.VIDEO_AD_EVENT_ACTION;

namespace Brantol.Tests.Core;

public sealed class AnalyticsTests : IDisposable
{
    private static readonly BusinessEvent Purchase = new("Pack", "Gems & Co", 4.99f, "$4.99", "USD", "Shop", "SECRET", "SECRET");

    private readonly CoreRig _rig = new();

    public AnalyticsTests() => _rig.Get<IJsonSystem>().PopulateObject(
        """{"resources":{"gems_1":{"id":"gems_1","premium":true},"coins":{"id":"coins"}}}""", _rig.Get<IGameStaticModel>());

    /// <summary>
    /// Each row pairs an event with the services expected to take it, in writing order. The two
    /// Substraction rows for gems_1 and coins differ only in the resource: spending the premium one
    /// also reaches social and attribution, while spending coins stays with product.
    /// </summary>
    public static TheoryData<IEvent, string> Routes => new()
    {
        { new DesignEvent("Finish", new() { ["a"] = "b" }, ["Tutorial", "T1"]), "product Tutorial:T1:Finish" },
        { new VideoAdEvent(Saw, "Shop", "Local"), "product Saw:Local:Shop:VIDEO" },
        { new VideoAdEvent(MaxVideos, "Shop", "Local"), "product MaxVideos:Statistics:VIDEO" },
        { new ResourceEvent(Addition, "t", "i", 5, "gems_1"), "product source" },
        { new ResourceEvent(Substraction, "t", "i", 5, "coins"), "product sink" },
        {
            new ResourceEvent(Substraction, "t", "i", 5, "gems_1"),
            "product sink, social fb_mobile_spent_credits, attribution af_spent_credits"
        },
        { new CheckoutInitiatedEvent("t", "i", 1, "USD"), "social fb_mobile_initiated_checkout" },
        { new TutorialCompletionEvent("T1"), "social fb_mobile_tutorial_completion, attribution af_tutorial_completion" },
        { new LoginEvent(), "attribution af_login" },
        { Purchase, "product revenue, social purchase, attribution af_purchase" },
    };

    /// <summary>
    /// The file is read and parsed again on each access, so a test sees what has been written so
    /// far. A missing file counts as an empty journal, and a line that is not whole JSON makes the
    /// parse throw.
    /// </summary>
    private static List<JObject> Journal => App.Data.Exists(AnalyticsJournal.Path)
        ? [.. App.Data.ReadText(AnalyticsJournal.Path).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(JObject.Parse)]
        : [];

    private static string Received => string.Join(", ", Journal.Select(line => $"{line["service"]} {line["name"]}"));

    private AnalyticsController Controller => _rig.Get<AnalyticsController>();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [MemberData(nameof(Routes))]
    public void RecordReachesTheServicesThatTakeIt(IEvent record, string received)
    {
        Controller.SendEvent(record);

        Assert.Equal(received, Received);
    }

    [Fact]
    public void PurchaseIsRoundedToCentsAndItsReceiptIsNotWritten()
    {
        Controller.SendEvent(Purchase);

        // 4.99f is stored slightly below 4.99, so multiplying by 100 and truncating would give
        // 498; the expected 499 needs rounding. The item id loses its spaces and has "&" spelled
        // out as "And".
        Assert.Equal(
            """{"currency":"USD","cents":499,"itemType":"Pack","itemId":"GemsAndCo","cartType":"Shop"}""",
            Journal[0]["data"]!.ToString(Formatting.None));
        // Index 2 is the attribution line, since a purchase is written for product, social and
        // attribution in that order.
        Assert.Equal("4.99", Journal[2]["data"]!["af_revenue"]);
        Assert.DoesNotContain("SECRET", App.Data.ReadText(AnalyticsJournal.Path));
    }

    /// <summary>
    /// A message of 8192 characters passes whole, while one character more brings it down to 8191,
    /// so a cut message ends up shorter than the longest uncut one. The severity 9 has no name in
    /// the enum and is expected to be reported as "Error".
    /// </summary>
    [Theory]
    [InlineData(8192, 8192)]
    [InlineData(8193, 8191)]
    public void LongErrorMessageIsCut(int length, int sent)
    {
        Controller.SendEvent(new ErrorEvent("E", (ErrorEvent.ESeverity)9, new string('x', length)));

        var error = Assert.Single(Journal)["data"]!;
        Assert.Equal(("Error", sent), ((string?)error["severity"], error["message"]!.ToString().Length));
    }

    [Fact]
    public void DirectEventsFollowTheirServicesOwnRules()
    {
        var design = new DesignEvent("Big spenderBonus", null, ["Shop"]);
        // The refused event is dropped, not queued: the expected journal holds a single app line,
        // from the send made after IsInitialized is set.
        Assert.False(Controller.FirebaseAnalytics.SendEvent(design));

        Controller.FirebaseAnalytics.IsInitialized = true;
        Controller.FirebaseAnalytics.SendEvent(design);
        Controller.AppsFlyerAnalytics.SendEvent(design);

        // The same event gets a different name from each service. App joins the kind, the category
        // and the untouched name with colons; attribution uses the name alone, with underscores
        // for the space and before the inner capital.
        Assert.Equal("app DESIGN:Shop:Big spenderBonus, attribution Big_spender_Bonus", Received);
    }

    [Theory]
    [InlineData(ConsentStatus.Obtained, true)]
    [InlineData(ConsentStatus.NotRequired, false)]
    public void StartUpSetsConsentActivatesAndReportsTheDaysFirstSession(ConsentStatus status, bool isGranted)
    {
        _rig.Get<LocalConsentService>().Status = status;
        _rig.Get<UserModel>().isfirstSessionOfDay = true;

        _rig.RunTasks(new TaskInitAnalytics(), new TaskInitializeAppsflyer(), new TaskStartAppsflyer(), new TaskTrackAppLaunch());
        _rig.Host.Step();

        // Consent is written as four separate app lines, which must agree. NotRequired yields
        // false here, just as a refusal would.
        Assert.Equal(
            Enumerable.Repeat(isGranted, 4),
            Journal.Where(line => (string?)line["service"] == "app").Select(line => (bool)line["data"]!));
        Assert.EndsWith("attribution start, attribution SESSION, social activate", Received);
        // SESSION is the last line but one, before the social activation. It carries the balance
        // of each known resource as text, including those at zero.
        Assert.Equal("""{"gems_1":"0","coins":"0"}""", Journal[^2]["data"]!.ToString(Formatting.None));
    }

    [Fact]
    public void DebugBuildSendsNothingUnlessAsked()
    {
        using var rig = new CoreRig(isDebugBuild: true);

        // SendEvent still reports success in a debug build, so its result does not tell whether
        // anything was written.
        Assert.True(rig.Analytics.SendEvent(Purchase));
        Assert.Empty(Journal);
    }

    [Fact]
    public void JournalStaysUnderItsCapAndKeepsTheNewestLinesWhole()
    {
        // The number is padded on the left so that it ends the message and identifies the line. At
        // 8000 characters the message stays under the length at which error texts are cut.
        for (var i = 0; i < 100; i++) Controller.SendEvent(new ErrorEvent("E", default, $"{i}".PadLeft(8000)));

        // The lower bound shows that trimming keeps a good share of the journal instead of
        // emptying it. Reading Journal afterwards parses each remaining line, so a line cut in
        // half would fail the test.
        Assert.InRange(App.Data.Length(AnalyticsJournal.Path), AnalyticsJournal.MaxBytes / 4, AnalyticsJournal.MaxBytes);
        Assert.EndsWith(" 99", (string?)Journal[^1]["data"]!["message"]);
    }
}
