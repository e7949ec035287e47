/*
 * Draws the login buttons, an editable user id, the current user's id and a foldable list of
 * resource amounts. Both buttons end in RestartAs, which stores an id and then raises the event
 * that restarts the game.
 */
using Brantol.Core;
using Brantol.Core.Server;
using Brantol.Engine.UI;
using Brantol.Messaging;

namespace brantol.gameeditor;

/// <summary>Shows who is playing and what they hold, and restarts the game as someone else.</summary>
public sealed class PlayerInfoGameEditorMenu() : GameEditorPage<PlayerInfoGameEditorMenu>("Player")
{
    private bool _collapsibleOpen;
    private string _newLocalUserId = "";

    /// <summary>
    /// Each opening discards an unsent edit and takes the stored id again.
    /// </summary>
    protected override void OnEnable() => _newLocalUserId = Get<IGameStaticModel>().LocalUserId;

    public override void DrawEditor()
    {
        BeginScroll();
        Gui.BeginRow();
        if (Gui.Button("Register")) RestartAs("");
        // Uses the text as the previous draw left it, since the field is drawn further down.
        if (Gui.Button("Relogin")) RestartAs(_newLocalUserId);
        Gui.End();

        _newLocalUserId = GameEditorUI.TextField("LocalUserId", _newLocalUserId);
        Gui.Label($"ID: {Get<UserModel>().id_user}");

        _collapsibleOpen = GameEditorUI.StartCollapse("Resources", _collapsibleOpen);
        if (_collapsibleOpen)
        {
            foreach (var id in Get<IGameStaticModel>().Resources)
                Gui.Label($"{id} {Get<UserController>().GetResourceAmount(id)}");
        }

        GameEditorUI.EndCollapse();
        Gui.End();
    }

    /// <summary>
    /// The id must be stored before the notification, or the restart could still read the old one.
    /// </summary>
    private static void RestartAs(string userId)
    {
        Get<IGameStaticModel>().LocalUserId = userId;
        Get<IMessageBusGlobalSubscriber>().Notify(new SyncErrorEvent(0));
    }
}
