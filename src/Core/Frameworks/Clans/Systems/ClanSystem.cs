/*
 * Runs clan operations in one pattern: check locally, build a call, send it, then update local
 * state and answer through the callback. Before any success handler runs, Send copies new clan
 * records from the game model into the warehouse, because the handlers and the membership checks
 * look clans up there. A separate expiring list notes which of those clans are complete and fresh,
 * which lets GetClan answer without the server. Failures, local or remote, go through one delegate
 * that sends analytics and then tells the caller. Initialize must run before any operation that
 * remembers a clan.
 */
using brantol.coreserver.controllers;
using Brantol.Analytics;
using Brantol.Collections;
using Brantol.Core;
using Brantol.Core.Server.Calls;
using Brantol.Frameworks.Clans.Calls;
using Brantol.Frameworks.Clans.Events;
using Brantol.Frameworks.Clans.Model;
using Brantol.Frameworks.Clans.Warehouses;
using Brantol.Messaging;
using static Brantol.Frameworks.Clans.Systems.EClanOperationError;

namespace Brantol.Frameworks.Clans.Systems;

/// <summary>Checks what it can of a clan operation, sends it, and remembers which clans it knows in full.</summary>
public sealed class ClanSystem : IClanSystem, IInitializable
{
    private const int SecondsPerHour = 3600;

    [Inject] private readonly UserModel _userModel = null!;
    [Inject] private readonly IGameDynamicModel _gameDynamicModel = null!;
    [Inject] private readonly IGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly ServerTimeController _serverTime = null!;
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly ClanWarehouse _clansWarehouse = null!;
    [Inject] private readonly ClanFactory _clanFactory = null!;
    [Inject] private readonly CallCreateClan.Factory _callCreateClanFactory = null!;
    [Inject] private readonly CallJoinClan.Factory _callJoinClanFactory = null!;
    [Inject] private readonly CallFindClan.Factory _callFindClanFactory = null!;
    [Inject] private readonly CallFindClanSuggestions.Factory _callFindClanSuggestionsFactory = null!;
    [Inject] private readonly CallGetClanInfo.Factory _callGetClanInfoFactory = null!;
    [Inject] private readonly CallKickPlayerFromClan.Factory _callKickPlayerFromClanFactory = null!;
    [Inject] private readonly CallLeaveClan.Factory _callLeaveClanFactory = null!;
    [Inject] private readonly CallUpdateClanDetails.Factory _callUpdateClanDetailsFactory = null!;
    [Inject] private readonly IMessageBusGlobalSubscriber _messageBus = null!;
    [Inject] private readonly IAnalyticsProvider _analyticsProvider = null!;

    /// <summary>
    /// Tracks only freshness and completeness; the clans themselves are found through the
    /// warehouse. It is null until Initialize, which needs the injected clock and settings.
    /// </summary>
    private ExpirablePartialUniqueList<IClan> _cachedClanInfo = null!;

    public void Initialize() => _cachedClanInfo = new(_serverTime, _gameSettings.CLANS_CACHE_EXPIRATION_TIME);

    public bool Create(
        string name,
        string description,
        IReadOnlyDictionary<string, string> visuals,
        Action<IClan?, EClanOperationError> onServerReply)
    {
        var fail = Failure(ClanAnalytics.Creation, onServerReply);
        // None is the constant 1700, not zero, so the pattern matches every other code and binds
        // it as the refusal.
        if (CheckCreation() is not None and var refusal) return Refuse(fail, refusal);

        // The client chooses the id, so the success handler can look the clan up without reading
        // an id from the reply. User 42 at server time 1000 gives CLAN_42_1000.
        var clanId = $"CLAN_{_userModel.id_user}_{_serverTime.Time}";
        var call = _callCreateClanFactory.Create();
        call.ClanId = clanId;
        call.ClanName = name;
        call.ClanDescription = description;
        call.ClanVisuals = visuals;
        return Send(call, fail, () =>
        {
            var clan = Remember(clanId, isComplete: true);
            _analyticsProvider.SendEvent(ClanAnalytics.Creation.Succeeded(new() { ["name"] = name }));
            ReportCreationCost();
            onServerReply(clan, None);
        });
    }

    public bool Find(string fuzzyName, Action<IEnumerable<IClan>?, EClanOperationError> onServerReply)
    {
        var call = _callFindClanFactory.Create();
        call.FuzzyName = fuzzyName;
        return Send(call, Failure(ClanAnalytics.Find, onServerReply), () =>
        {
            // The ids must be read inside the handler, since the reply fills them only after the
            // call is sent.
            var clans = RememberFound(call.clanIds);
            _analyticsProvider.SendEvent(ClanAnalytics.Find.Succeeded(new() { ["name"] = fuzzyName }));
            onServerReply(clans, None);
        });
    }

    public bool FindSuggestions(Action<IEnumerable<IClan>?, EClanOperationError> onServerReply)
    {
        var call = _callFindClanSuggestionsFactory.Create();
        return Send(call, Failure(ClanAnalytics.Suggestions, onServerReply), () =>
        {
            var clans = RememberFound(call.clanIds);
            _analyticsProvider.SendEvent(ClanAnalytics.Suggestions.Succeeded());
            onServerReply(clans, None);
        });
    }

    public bool GetClan(string clanId, Action<IClan?, EClanOperationError> onServerReply)
    {
        // Only a clan that is complete and unexpired is answered from memory, and then the
        // callback runs before this method returns. A clan known just from a search is fetched.
        if (_clansWarehouse.Find(clanId) is { } known && IsKnownInFull(known))
        {
            Answer(known);
            return true;
        }

        var fail = Failure(ClanAnalytics.Info, onServerReply);
        var call = _callGetClanInfoFactory.Create();
        call.ClanId = clanId;
        return Send(call, fail, () =>
        {
            if (Remember(clanId, isComplete: true) is { } clan) Answer(clan);
            else fail(NoClanFound);
        });

        // Both paths end here, so an answer from memory sends the same analytics event as one from
        // the server.
        void Answer(IClan clan)
        {
            _analyticsProvider.SendEvent(ClanAnalytics.Info.Succeeded(new() { ["clanId"] = clanId }));
            onServerReply(clan, None);
        }
    }

    public bool Join(string clanId, Action<IClan?, EClanOperationError> onServerReply)
    {
        var fail = Failure(ClanAnalytics.Join, onServerReply);
        // Membership is tested before the delay, so a member who is also still waiting gets
        // AlreadyInClan.
        if (IsMember()) return Refuse(fail, AlreadyInClan);
        if (CalculateRemainigTimeToJoin() > 0) return Refuse(fail, ExitDelayNotExpired);

        var call = _callJoinClanFactory.Create();
        call.ClanId = clanId;
        return Send(call, fail, () =>
        {
            // A successful reply that brought no record for this clan is treated as a failure, so
            // no join event goes out for a clan that cannot be shown.
            if (Remember(clanId, isComplete: true) is not { } clan)
            {
                fail(NoClanFound);
                return;
            }

            _messageBus.Notify(new ClanMemberJoinEvent(clanId));
            _analyticsProvider.SendEvent(ClanAnalytics.Join.Succeeded(new() { ["clanId"] = clanId }));
            onServerReply(clan, None);
        });
    }

    public bool Leave(string clanId, Action<EClanOperationError> onServerReply)
    {
        var fail = Failure(ClanAnalytics.Leave, onServerReply);
        if (!IsMember()) return Refuse(fail, NotInClan);

        var call = _callLeaveClanFactory.Create();
        call.ClanId = clanId;
        return Send(call, fail, () =>
        {
            // Subscribers are notified before the caller's callback runs. By then Send has already
            // refreshed the warehouse.
            _messageBus.Notify(new ClanMemberLeaveEvent(clanId));
            _analyticsProvider.SendEvent(ClanAnalytics.Leave.Succeeded(new() { ["clanId"] = clanId }));
            onServerReply(None);
        });
    }

    public bool KickPlayer(string clanId, string userId, Action<EClanOperationError> onServerReply)
    {
        var fail = Failure(ClanAnalytics.Kick, onServerReply);
        if (CheckLeadership() is not None and var refusal) return Refuse(fail, refusal);

        var call = _callKickPlayerFromClanFactory.Create();
        call.ClanId = clanId;
        call.MemberId = userId;
        return Send(call, fail, () =>
        {
            // The returned clan is not needed here; the call is made to mark the clan as fresh and
            // complete after the change.
            Remember(clanId, isComplete: true);
            _analyticsProvider.SendEvent(ClanAnalytics.Kick.Succeeded(new() { ["clanId"] = clanId, ["userId"] = userId }));
            onServerReply(None);
        });
    }

    public bool UpdateDetails(
        string description,
        IReadOnlyDictionary<string, string>? visuals,
        Action<IClan?, EClanOperationError> onServerReply)
    {
        var fail = Failure(ClanAnalytics.Update, onServerReply);
        if (CheckLeadership() is not None and var refusal) return Refuse(fail, refusal);

        var call = _callUpdateClanDetailsFactory.Create();
        // Only what is given is sent, so a null or empty description means "leave it alone" and
        // cannot clear the text. UpdateVisuals relies on this by passing an empty one, as
        // UpdateDescription does with null visuals. An empty dictionary is still sent.
        if (!string.IsNullOrEmpty(description)) call.Description = description;
        if (visuals is not null) call.Visuals = visuals;
        return Send(call, fail, () =>
        {
            var clan = Remember(_userModel.clanId, isComplete: true);
            _analyticsProvider.SendEvent(ClanAnalytics.Update.Succeeded());
            onServerReply(clan, None);
        });
    }

    public bool UpdateDescription(string description, Action<IClan?, EClanOperationError> onServerReply) =>
        UpdateDetails(description, null, onServerReply);

    public bool UpdateVisuals(IReadOnlyDictionary<string, string> visuals, Action<IClan?, EClanOperationError> onServerReply) =>
        UpdateDetails("", visuals, onServerReply);

    public bool CanKickPlayers() => IsLeader();

    /// <summary>
    /// Null, empty and "none" all mean no clan. A real id is not enough either: the clan must be in
    /// the warehouse and list this user, so the answer is false until the record has been
    /// registered.
    /// </summary>
    public bool IsMember() =>
        _userModel.clanId is not (null or "" or "none") and var clanId && IsMember(_userModel.id_user, clanId);

    public bool IsMember(string memberId, string clanId) =>
        _clansWarehouse.Find(clanId) is { } clan && clan.Members.Any(member => member.Id == memberId);

    public bool IsLeader() => IsMember() && _clansWarehouse.Find(_userModel.clanId)?.Leader?.Id == _userModel.id_user;

    public bool IsLeader(string memberId, string clanId) =>
        IsMember(memberId, clanId) && _clansWarehouse.Find(clanId)?.LeaderId == memberId;

    public bool CanJoin() => !IsMember() && CalculateRemainigTimeToJoin() <= 0;

    public bool CanCreate() => CheckCreation() == None;

    /// <summary>
    /// Takes the longer of two waits, in seconds. Suppose the player left at 1,000,000 with a
    /// 24-hour limit, was never expelled (date 0, 48 hours), and it is now 1,050,000. The leave
    /// wait is 1,086,400 - 1,050,000 = 36,400 and the expulsion wait is 172,800 - 1,050,000 =
    /// -877,200, so the result is 36,400. At 1,100,000 it is -13,600, so test for "above zero", not
    /// "not zero".
    /// </summary>
    public int CalculateRemainigTimeToJoin()
    {
        if (_gameStaticModel.GetConfiguration() is not { } configuration) return 0;

        var now = _serverTime.Time;
        // This is a point in time, while expelWait already has the current time taken off; that is
        // why only this one is reduced by now in the result.
        var leaveLimit = _userModel.clanLeaveDate + configuration.clan_join_min_hours * SecondsPerHour;
        var expelWait = _userModel.clanExpelDate + configuration.clan_expel_min_hours * SecondsPerHour - now;
        return leaveLimit <= 0 && expelWait <= 0 ? 0 : Math.Max(leaveLimit - now, expelWait);
    }

    /// <summary>
    /// Adds views for clans the game model has and the warehouse lacks. A registered clan is
    /// skipped and keeps its record object, so later changes show only if replies write into that
    /// same object.
    /// </summary>
    public void RefreshWarehouses()
    {
        // A game whose dynamic model holds no clans has nothing to register.
        if (_gameDynamicModel is not IClansContainer container) return;

        foreach (var id in container.Clans)
        {
            if (_clansWarehouse.Find(id) is not null || container.GetClan(id) is not { } record) continue;

            var clan = _clanFactory.Create();
            // The record is attached before registering, so a clan found in the warehouse already
            // shows its data.
            clan.AssociateWith(record);
            _clansWarehouse.Register(id, clan);
        }

        // Runs after the loop, once all the new clans have been registered.
        _clansWarehouse.ResolvePending();
    }

    private static bool Refuse(Action<EClanOperationError> fail, EClanOperationError refusal)
    {
        fail(refusal);
        return false;
    }

    /// <summary>
    /// Returns true once the call is made, which says nothing of its outcome; that arrives through
    /// fail or succeed.
    /// </summary>
    private bool Send(CallBase call, Action<EClanOperationError> fail, Action succeed)
    {
        call.Call(
            _ =>
            {
                // Must come before succeed, whose handlers look up clans that this very reply may
                // have brought.
                RefreshWarehouses();
                succeed();
            },
            _ => fail((EClanOperationError)call.errorCode));
        return true;
    }

    /// <summary>
    /// Builds the handler without running it. When invoked it records the failure first and then
    /// answers, for local refusals and server errors alike.
    /// </summary>
    private Action<EClanOperationError> Failure(ClanAnalytics operation, Action<EClanOperationError> onServerReply) => error =>
    {
        _analyticsProvider.SendEvent(operation.Failed(error));
        onServerReply(error);
    };

    /// <summary>
    /// Adapts callbacks that also expect a result: on failure they get null beside the error.
    /// </summary>
    private Action<EClanOperationError> Failure<T>(ClanAnalytics operation, Action<T?, EClanOperationError> onServerReply)
        where T : class => Failure(operation, error => onServerReply(null, error));

    // A resource that the user lacks counts as none, and a missing main character as below every level.
    private EClanOperationError CheckCreation()
    {
        if (IsMember()) return AlreadyInClan;
        // Without a configuration the cost and level limits cannot be checked, so creation is
        // allowed and the server decides.
        if (_gameStaticModel.GetConfiguration() is not { } configuration) return None;

        // A null or empty resource name means there is no cost to check. Both limits are
        // inclusive: at a cost of 500, 499 is refused and 500 passes. Resources are tested first,
        // so a user short of both gets NotEnoughResources.
        if (configuration.clan_creation_resource is { Length: > 0 } resource
            && _userController.GetResourceAmount(resource) < configuration.clan_creation_resource_amount)
        {
            return NotEnoughResources;
        }

        return _userController.GetUserCurrentLevel() < configuration.clan_creation_min_level ? NotEnoughLevel : None;
    }

    private EClanOperationError CheckLeadership() => !IsMember() ? NotInClan : !IsLeader() ? NotEnoughPermissions : None;

    private void ReportCreationCost()
    {
        // Matches only a configuration with a cost above zero, so free creation sends no resource
        // event. The amount is the configured one, not one read from the reply.
        if (_gameStaticModel.GetConfiguration() is not { clan_creation_resource_amount: > 0 } configuration) return;

        _analyticsProvider.SendEvent(new ResourceEvent(
            ResourceEvent.EType.Substraction,
            "Clan Operations",
            "Creation",
            configuration.clan_creation_resource_amount,
            configuration.clan_creation_resource));
    }

    /// <summary>
    /// Contains goes first so that expiry and completeness are asked only of clans in the list.
    /// </summary>
    private bool IsKnownInFull(IClan clan) =>
        _cachedClanInfo.Contains(clan) && !_cachedClanInfo.IsExpired(clan) && _cachedClanInfo.IsComplete(clan);

    /// <summary>
    /// Null ids give an empty list, and ids without a registered clan are dropped. The list is
    /// built at once, so the clans are marked before the caller's callback runs.
    /// </summary>
    private List<IClan> RememberFound(string[]? clanIds) =>
        [.. (clanIds ?? []).Select(id => Remember(id, isComplete: false)).OfType<IClan>()];

    /// <summary>
    /// Returns null, and marks nothing, when the clan is not in the warehouse. Otherwise it is
    /// added to the list before being marked. A search result marks even a complete clan as
    /// partial, so the next GetClan asks the server again.
    /// </summary>
    private IClan? Remember(string? clanId, bool isComplete)
    {
        if (_clansWarehouse.Find(clanId) is not { } clan) return null;

        if (!_cachedClanInfo.Contains(clan)) _cachedClanInfo.Add(clan);
        _cachedClanInfo.SetAsUpdated(clan);
        if (isComplete) _cachedClanInfo.SetAsComplete(clan);
        else _cachedClanInfo.SetAsPartial(clan);
        return clan;
    }
}
