using Brantol.Core.Game.Base.Warehouses;
using Brantol.Core.Server;
using Brantol.Core.Server.Calls;
using Brantol.Messaging;
using Brantol.MVC;
using R3;

namespace Brantol.Core;

/// <summary>Reads and changes the logged-in user's record, which the login shows through it.</summary>
public sealed class UserController : ComponentController<UserModel, UserView>
{
    [Inject] private readonly IMessageBusGlobalSubscriber _dispatcher = null!;
    [Inject] private readonly BuildingSystem _buildingSystem = null!;
    [Inject] private readonly CallFactory _callFactory = null!;
    [Inject] private readonly IWarehouse<Character> _characterWarehouse = null!;
    private readonly List<IDisposable> _localSubscriptions = [];

    private UserModel User => View?.Model ?? throw new InvalidOperationException("No user has logged in yet.");

    public override void Initialize()
    {
        base.Initialize();
        Show(View?.Model);
    }

    // The view belongs to the scene, and the user outlives it.
    public override void Dispose() { }

    public string GetIdUser() => User.id_user;
    public string GetNick() => User.nick.Value;
    public int GetElo() => User.elo.Value;
    public string GetShieldUntil() => User.ShieldUntil;
    public string GetLastAttackRecieved() => User.LastAttackRecieved;
    public Dictionary<string, SocialNetworkData> GetSocialNetworkData() => User.social_network_data;

    public SocialNetworkData? GetSocialNetworkDataByName(string socialNetwork) =>
        User.social_network_data.GetValueOrDefault(socialNetwork);

    /// <summary>The level of the user's main character, or -1 when there is none.</summary>
    public int GetUserCurrentLevel() => _characterWarehouse.Find($"MAIN_PLAYER-{View?.Model?.id_user}")?.Level ?? -1;

    public int GetResourceAmount(string resourceName) => FindResource(resourceName)?.Value ?? 0;

    /// <summary>Gives the new amount, or 0 for a resource that the user does not have.</summary>
    public int AddResourceAmount(string resourceName, int amount) =>
        FindResource(resourceName) is { } resource ? resource.Value += amount : 0;

    /// <summary>The amount may go below zero: checking it is the caller's job.</summary>
    public int SpendResource(string resourceName, int amount) => AddResourceAmount(resourceName, -amount);

    /// <summary>Buys a resource at once and tells the server afterwards. If the server refuses, the game restarts.</summary>
    public bool ConvertResourcesFromPremium(string premiumResource, string resourceName, int amount)
    {
        // A cost equal to the whole balance is refused too.
        var cost = _buildingSystem.GetPremiumForResource(resourceName, amount);
        if (cost >= GetResourceAmount(premiumResource)) return false;

        var call = _callFactory.Create<CallUserConvertResource>();
        call.amount = amount;
        call.resource = resourceName;
        call.Call(null, _ => _dispatcher.Notify(new SyncErrorEvent(0)));

        SpendResource(premiumResource, cost);
        AddResourceAmount(resourceName, amount);
        return true;
    }

    public IDisposable SubscribeElo(Action<int> callback) => Keep(User.elo.Subscribe(callback));

    public IDisposable? SubscribeLocal(string resourceName, Action<int> callback) =>
        FindResource(resourceName) is { } resource ? Keep(resource.Subscribe(callback)) : null;

    public void UnSubscribeLocal(IDisposable subscription)
    {
        _localSubscriptions.Remove(subscription);
        subscription.Dispose();
    }

    public void UnSubscribeLocalAll()
    {
        foreach (var subscription in _localSubscriptions) subscription.Dispose();
        _localSubscriptions.Clear();
    }

    private ReactiveProperty<int>? FindResource(string name) => View?.Model?.resources.GetValueOrDefault(name);

    private IDisposable Keep(IDisposable subscription)
    {
        _localSubscriptions.Add(subscription);
        return subscription;
    }
}
