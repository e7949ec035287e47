/*
 * Draws an Echo button with a status text beside it; a click sends one CallEcho, whose success or
 * failure replaces the text.
 */
using Brantol.Core.Server.Calls;
using Brantol.Engine.UI;

namespace brantol.gameeditor;

/// <summary>Tests a round trip to the server.</summary>
public sealed class CoreServerGameEditorMenu() : GameEditorPage<CoreServerGameEditorMenu>("CoreServer")
{
    private string _echoText = "";

    protected override void OnEnable() => _echoText = "Not sent";

    public override void DrawEditor()
    {
        BeginScroll();
        Gui.BeginRow();
        if (Gui.Button("Echo")) SendEcho();
        Gui.Label(_echoText);
        Gui.End();
        Gui.End();
    }

    private void SendEcho()
    {
        // Set before the call goes out, so that it cannot overwrite the text of a reply that comes
        // at once.
        _echoText = "Sent, not replied";
        var call = Get<CallFactory>().Create<CallEcho>();
        call.voice = "Echo test string";
        call.Call(_ => _echoText = "echo success", _ => _echoText = "echo fail");
    }
}
