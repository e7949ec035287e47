using Brantol.Frameworks.Clans.Model;

namespace Brantol.Frameworks.Clans.Systems;

/// <summary>The clan operations. Each answers once; one that is refused locally answers at once and returns false.</summary>
public interface IClanSystem
{
    bool Create(
        string name,
        string description,
        IReadOnlyDictionary<string, string> visuals,
        Action<IClan?, EClanOperationError> onServerReply);

    bool Find(string fuzzyName, Action<IEnumerable<IClan>?, EClanOperationError> onServerReply);
    bool FindSuggestions(Action<IEnumerable<IClan>?, EClanOperationError> onServerReply);
    bool GetClan(string clanId, Action<IClan?, EClanOperationError> onServerReply);
    bool Join(string clanId, Action<IClan?, EClanOperationError> onServerReply);
    bool Leave(string clanId, Action<EClanOperationError> onServerReply);
    bool KickPlayer(string clanId, string userId, Action<EClanOperationError> onServerReply);

    bool UpdateDetails(
        string description,
        IReadOnlyDictionary<string, string>? visuals,
        Action<IClan?, EClanOperationError> onServerReply);

    bool UpdateDescription(string description, Action<IClan?, EClanOperationError> onServerReply);
    bool UpdateVisuals(IReadOnlyDictionary<string, string> visuals, Action<IClan?, EClanOperationError> onServerReply);
    bool CanKickPlayers();
    bool IsMember();
    bool IsMember(string memberId, string clanId);
    bool IsLeader();
    bool IsLeader(string memberId, string clanId);
    bool CanJoin();
    bool CanCreate();

    /// <summary>The seconds still to wait before joining a clan; zero or less when there is no wait.</summary>
    int CalculateRemainigTimeToJoin();

    void RefreshWarehouses();
}
