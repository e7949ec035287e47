/*
 * Checks how TextType turns a key into text: through the language tables when translate is true,
 * otherwise from its own translations for the current language.
 */
using Brantol.Core.Game.Base.Model.Inbox;
using Brantol.Engine.Headless;

namespace Brantol.Tests.BaseGame;

public sealed class InboxTextTests : IDisposable
{
    private readonly HeadlessHost _host = new(HeadlessHost.ContentInDataFolder);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TextIsAKeyOfATableOrTheTranslationForTheLanguage()
    {
        App.Data.WriteText("text/EN/UI.yaml", "TITLE_1: Welcome back");
        App.Data.WriteText("text/EN/MESSAGES.yaml", "WELCOME: Welcome");
        App.Data.WriteText("text/EN/A.yaml", "B: Bee");
        App.Data.WriteText("text/ES/UI.yaml", "TITLE_1: Bienvenido");
        // With a slash the key names table and entry, and further parts are ignored, so A/B/C
        // reads B in table A; without one the entry is sought in MESSAGES.
        string[] keys = ["UI/TITLE_1", "WELCOME", "A/B/C"];

        Assert.Equal(["Welcome back", "Welcome", "Bee", "Hello"], [.. keys.Select(key => Text(true, key)), Text(false, "WELCOME")]);
        Assert.True(Texts.SetLanguage("ES"));
        Assert.Equal(["Bienvenido", "Hola"], [Text(true, "UI/TITLE_1"), Text(false, null)]);

        // An empty key gives empty text and a log line.
        Assert.Equal("", Text(true, ""));
        Assert.True(_host.HasLogged("#InBox# The translation key of the title is empty or null"));
    }

    private static string Text(bool translate, string? key) =>
        new TextType { translate = translate, key = key, translations = new() { ["EN"] = "Hello", ["ES"] = "Hola" } }.GetText();
}
