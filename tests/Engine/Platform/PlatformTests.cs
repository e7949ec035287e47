/*
 * Exercises preferences, file storage, address opening, localised texts and HTTP on a headless
 * host. The tests talk to static classes such as App and Preferences, which work on the current
 * host, and use Step or Restart to bring about saving, reloading and delivery. The host takes its
 * content from the data folder, so a text file written through App.Data is what Texts reads.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brantol.Engine.Headless;

namespace Brantol.Tests.Engine;

public sealed class PlatformTests : IDisposable
{
    private readonly HeadlessHost _host = new(HeadlessHost.ContentInDataFolder);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"id\":\"ind")]
    public void DamagedPreferencesAreSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        Preferences.SetString("id", "index42");
        Preferences.SetFloat("volume", 0.25f);
        // Gives the values a frame to reach storage before the file is overwritten; after Restart
        // they can then come from the last good copy.
        _host.Step();
        App.Data.WriteText("preferences.json", damage);

        _host.Restart();

        Assert.Equal(("index42", 0.25f), (Preferences.GetString("id"), Preferences.GetFloat("volume")));
        Assert.Equal(damage, App.Data.ReadText("preferences.json.damaged"));
    }

    [Fact]
    public void ALongPreferenceIsNotRewrittenWithTheShortOnesAndMayBecomeShort()
    {
        var bundle = new string('x', 100_000);
        Preferences.SetString("bundle", "small");
        Preferences.SetString("bundle", bundle);
        _host.Restart();
        Assert.Equal(bundle, Preferences.GetString("bundle"));

        // With the long file removed by hand, a change to a short value reveals what gets written:
        // this file must not reappear, and the 100,000 characters must not land in
        // preferences.json either.
        App.Data.Delete("preferences.long.json");
        Preferences.SetBool("music", true);
        _host.Step();
        Assert.False(App.Data.Exists("preferences.long.json"));
        Assert.InRange(App.Data.Length("preferences.json"), 1, 100);

        Preferences.SetString("bundle", "small");
        Preferences.Delete("bundle");
        _host.Restart();
        Assert.False(Preferences.HasKey("bundle"));
    }

    [Fact]
    public void NoPathLeadsOutOfStorageAndOnlyWebAddressesOpen()
    {
        var opened = new List<string>();
        // Made after the host in the field, this one becomes the host App works on, so its own
        // storage and its own delegate are used below.
        using var host = new HeadlessHost(given => given with { OpenAddress = address => opened.Add(address.Host) });

        // The first ".." only climbs from Save back to the root of storage; the second would leave
        // it.
        Assert.Throws<IOException>(() => App.Data.WriteText("Save/../../outside", ""));
        App.Data.WriteText("/Save/LocalSave.json", "x");
        foreach (var address in new[] { "file:///bin/sh", "calc.exe", "https://example.org/game" }) App.OpenAddress(address);

        Assert.Equal(["Save/LocalSave.json"], App.Data.List(""));
        Assert.Equal(["example.org"], opened);
    }

    [Fact]
    public void TextsFallBackToEnglishAndMistakesAreReported()
    {
        App.Data.WriteText("text/EN/UI.yaml", "HELLO: Hello\nBYE: \"Bye, {0}\"");
        // Both files feed the table UI, so HELLO is defined twice there and has to be reported.
        App.Data.WriteText("text/EN/UI.more.yaml", "# again\nHELLO: Hi");
        App.Data.WriteText("text/DE/UI.yaml", "HELLO: Hallo");
        _host.ExpectError("is already in the table UI");
        _host.ExpectError("no key NOPE");

        Assert.False(Texts.SetLanguage("FR"));
        Assert.True(Texts.SetLanguage("DE"));

        Assert.Equal(["Hallo", "Bye, Ada", "NOPE"], [Texts.Get("HELLO"), Texts.Format("BYE", "UI", "Ada"), Texts.Get("NOPE")]);
        Assert.True(_host.HasLogged("text/EN/UI.yaml(1): HELLO"));
    }

    [Fact]
    public void RepliesComeOnALaterFrameAndAnErrorStatusIsNotSilence()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = $"http://{listener.LocalEndpoint}/";
        var replies = new List<HttpReply>();

        // The request must go out without a Step, because AcceptSocket blocks this thread until a
        // client connects.
        Http.Get(address, replies.Add);
        using (var socket = listener.AcceptSocket())
        {
            socket.Receive(new byte[4096]);
            socket.Send(Encoding.ASCII.GetBytes("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\nConnection: close\r\n\r\ngone"));
        }

        listener.Stop();
        // Nothing listens on the port any more, so the post ends without a response. The cancelled
        // get yields no reply at all, which leaves two.
        Http.Post(address, [new("data", "{}")], replies.Add);
        Http.Get(address, replies.Add).Cancel();
        // Settle lets the requests end but calls nobody back; the replies arrive in the following
        // Step.
        Http.Settle();
        Assert.Empty(replies);
        _host.Step();

        Assert.Equal([(true, false, "gone"), (false, false, "")],
            replies.Select(reply => (reply.HasResponse, reply.IsSuccess, reply.Text)));
    }
}
