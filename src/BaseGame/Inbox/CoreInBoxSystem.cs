/*
 * Offers the inbox in two ways: queries read the dynamic model directly, while Refresh, Delete and
 * Claim each send one call and leave the local messages alone. Before there is an inbox the
 * queries give an empty list, 0 or null instead of failing.
 */
using Brantol.Core.Game.Base.Model.Inbox;
using Brantol.Core.Server.Calls;

namespace Brantol.Core.Game.Base.Systems;

/// <summary>Reads the inbox afresh at each use, since every reply replaces it whole.</summary>
public sealed class CoreInBoxSystem(IGameDynamicModel dynamicModel, CallFactory callFactory) : IInBoxSystem
{
    private Dictionary<string, Message>? Messages => dynamicModel.GetInbox()?.messages;

    public void Refresh(Action<CallInBoxRefresh>? onOk, Action<CallInBoxRefresh>? onFail) => Send(null, onOk, onFail);

    public void Delete(string messageId, Action<CallInBoxDelete>? onOk, Action<CallInBoxDelete>? onFail) =>
        Send(call => call.MessageId = messageId, onOk, onFail);

    public void Claim(string messageId, Action<CallInBoxClaim>? onOk, Action<CallInBoxClaim>? onFail) =>
        Send(call => call.MessageId = messageId, onOk, onFail);

    /// <summary>Registers nothing: an observer would be left behind by the next reply.</summary>
    public void SubscribeToMessageCount(Action subscription) { }

    /// <summary>
    /// The list is a copy, so a caller can loop over it while a reply replaces the inbox.
    /// </summary>
    public List<string> GetMessagesIds() => Messages?.Keys.ToList() ?? [];

    /// <summary>Those that expire first come first.</summary>
    public List<string> GetSortedMessagesIds() =>
        Messages?.OrderBy(each => each.Value.expiration).Select(each => each.Key).ToList() ?? [];

    public int GetMessageCount() => dynamicModel.GetInbox()?.message_count ?? 0;

    /// <summary>
    /// Gives null in two cases: silently while there are no messages to search, and with a logged
    /// error when the id is unknown.
    /// </summary>
    public Message? GetMessage(string messageId)
    {
        if (Messages is not { } messages) return null;

        if (!messages.TryGetValue(messageId, out var message))
            Log.Error($"#InBox# The InBoxModel does not contains a message with key: {messageId}");
        return message;
    }

    /// <summary>
    /// Fills the call before sending it, and hands the same call to either callback, which can read
    /// the outcome from it.
    /// </summary>
    private void Send<TCall>(Action<TCall>? setUp, Action<TCall>? onOk, Action<TCall>? onFail) where TCall : CallBase
    {
        var call = callFactory.Create<TCall>();
        setUp?.Invoke(call);
        call.Call(_ => onOk?.Invoke(call), _ => onFail?.Invoke(call));
    }
}
