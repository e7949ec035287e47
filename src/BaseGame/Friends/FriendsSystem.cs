/*
 * Turns each friend action into one server call: a public method names the call type and the
 * fields to fill, and Send creates, fills and starts it. Nothing is checked or changed locally, so
 * a caller learns the outcome only through its callbacks.
 */
using Brantol.Core.Server.Calls;
using Brantol.Core.Server.Calls.Friends;

namespace Brantol.Core;

/// <summary>Sends the player's friend actions. The server decides, and its replies fill the shared models.</summary>
public sealed class FriendsSystem(CallFactory callFactory)
{
    public void InviteFriend(string fullNick, Action? onSuccess, Action<int>? onFailure) =>
        Send<CallInvite>(call => call.FullNick = fullNick, onSuccess, onFailure);

    public void AcceptFriend(string fullNick, string messageId, Action? onSuccess, Action<int>? onFailure) =>
        Send<CallAccept>(call => (call.FullNick, call.MessageId) = (fullNick, messageId), onSuccess, onFailure);

    public void CancelFriend(string fullNick, string messageId, Action? onSuccess, Action<int>? onFailure) =>
        Send<CallCancel>(call => (call.FullNick, call.MessageId) = (fullNick, messageId), onSuccess, onFailure);

    public void DeleteFriends(string[] friendsFullNicks, Action? onSuccess, Action<int>? onFailure) =>
        Send<CallRemove>(call => call.FriendsNicks = friendsFullNicks, onSuccess, onFailure);

    public void RefreshFriends(Action? onSuccess, Action<int>? onFailure) => Send<CallRefresh>(null, onSuccess, onFailure);

    public void SendGift(string fullNick, Action? onSuccess, Action<int>? onFailure) =>
        Send<CallSendGift>(call => call.FullNick = fullNick, onSuccess, onFailure);

    /// <summary>
    /// Fields are set before the call starts, and a null setUp means that there are none to set.
    /// Either callback may be null, and that outcome is then dropped.
    /// </summary>
    private void Send<TCall>(Action<TCall>? setUp, Action? onSuccess, Action<int>? onFailure) where TCall : CallBase
    {
        var call = callFactory.Create<TCall>();
        setUp?.Invoke(call);
        // The lambda reads errorCode from the call once the failure arrives, not when the request
        // is sent.
        call.Call(_ => onSuccess?.Invoke(), _ => onFailure?.Invoke(call.errorCode));
    }
}
