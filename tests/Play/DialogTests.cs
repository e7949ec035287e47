/*
 * Shows dialog lines with the test class itself as listener, and compares the events it hears with
 * the taps it made. Say opens a line, the listener methods append to _heard in order of arrival,
 * and each test ends by comparing that whole list. An event too many, too few or out of order
 * therefore fails.
 */
using Brantol.Kes.Game.UI.Menus.Dialog;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class DialogTests : IDialogMenuEventsListener, IDisposable
{
    private const string Anywhere = "DialogBackgroundButton";

    private readonly TestGame _game = RewardSteps.AtLeisure();
    private readonly List<string> _heard = [];

    private DialogMenuController Dialog => _game.Get<DialogMenuController>();

    public void Dispose() => _game.Dispose();

    void IDialogMenuEventsListener.OnDialogLineDismissed() => _heard.Add("dismissed");

    void IDialogMenuEventsListener.OnDialogLineFinishedDisplaying() => _heard.Add("typed");

    void IDialogMenuEventsListener.OnDialogClosed() => _heard.Add("closed");

    [Fact]
    public void AClickFinishesALineAndTheNextDismissesItButNeverOneThatIsStillToCome()
    {
        Say("UI_STARS_HINT");
        _game.Advance(0.3f).TapScreen(new Vector2(300));
        // The tap at 0.3 seconds and Back must leave no trace: the first background tap gives
        // "typed", the second "dismissed".
        _game.WaitForMenu<DialogMenu>().Back().Tap(Anywhere).Tap(Anywhere);
        Assert.Equal(["typed", "dismissed"], _heard);

        Say("UI_VIP_DESC");
        // One tap only completes the text, which stays up for five more seconds until HideDialog
        // closes it. That is heard as "closed", without a "dismissed".
        _game.Tap(Anywhere).Advance(5);
        Assert.Equal(Texts.Get("UI_VIP_DESC"), _game.Read("DialogMenu/Message"));
        Dialog.HideDialog(this);

        Assert.Null(_game.Advance(2).OpenMenu);
        Assert.Equal(["typed", "dismissed", "typed", "closed"], _heard);
    }

    [Fact]
    public void ItCanBeHiddenWhileItOpensAndShownWhileItCloses()
    {
        Say("UI_STARS_HINT");
        _game.Advance(0.1f);
        Dialog.HideDialog(this);
        _game.Advance(0.1f);
        Say("UI_VIP_DESC");

        Assert.IsType<DialogMenu>(_game.Advance(5).OpenMenu);
        Assert.Equal(Texts.Get("UI_VIP_DESC"), _game.Read("DialogMenu/Message"));
        // The first line was hidden before it was typed, so it gives only "closed"; the second
        // types itself out without a tap.
        Assert.Equal(["closed", "typed"], _heard);
    }

    private void Say(string key) => Dialog.ShowDialog(new DialogData(key, Texts.DefaultTable, EDialogFace.Happy), this);
}
