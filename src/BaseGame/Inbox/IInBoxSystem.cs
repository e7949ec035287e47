using Brantol.Core.Server.Calls;

namespace Brantol.Core.Game.Base.Model.Inbox;

/// <summary>The messages that the server leaves for the player. Only its replies change them.</summary>
public interface IInBoxSystem
{
    void Refresh(Action<CallInBoxRefresh>? onOk, Action<CallInBoxRefresh>? onFail);

    void Delete(string messageId, Action<CallInBoxDelete>? onOk, Action<CallInBoxDelete>? onFail);

    void Claim(string messageId, Action<CallInBoxClaim>? onOk, Action<CallInBoxClaim>? onFail);

    void SubscribeToMessageCount(Action subscription);

    List<string> GetMessagesIds();

    /// <summary>The server's own count, which need not be the number of ids.</summary>
    int GetMessageCount();

    Message? GetMessage(string messageId);
}
