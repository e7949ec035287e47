using Brantol.Analytics;
using Brantol.Authentication;
using Brantol.Core.InApp;
using Brantol.Core.Server.Calls;
using Brantol.Messaging;

namespace Brantol.Core.Server;

/// <summary>Sends the calls that open a session and that change the user's own record.</summary>
public sealed class CallUserController(
    IMessageBusGlobalSubscriber dispatcher,
    CallFactory callFactory,
    IAuthenticationSystem authenticationSystem,
    IAnalyticsProvider analyticsProvider) : ICallUserController
{
    public void Register(Action actionRegisterCompleted, Action<int, int> actionRegisterFailed, GeoIpResult geoData)
    {
        var call = Describe(callFactory.Create<CallUserRegister>(), geoData);
        if (authenticationSystem.IsAuthenticated() && authenticationSystem.GetUserId() is { } accountId)
        {
            call.socialNetworkId = accountId;
            call.socialNetwork = AndroidAuthenticationSystem.NetworkName;
        }

        OpenSession(call, OnRegistered, actionRegisterFailed);

        void OnRegistered()
        {
            ReportRegistration(call.gameData, call.player);
            actionRegisterCompleted();
        }
    }

    public void Login(Action actionLoginCompleted, Action<int, int> actionLoginFailed, GeoIpResult geoData) =>
        OpenSession(Describe(callFactory.Create<CallUserLogin>(), geoData), actionLoginCompleted, actionLoginFailed);

    public void ChangeNick(string newNick, Action onOk, Action<int> onFail)
    {
        var call = callFactory.Create<CallUpdateNick>();
        call.nick = newNick;
        Send(call, onOk, onFail);
    }

    public void ChangeAvatar(string newAvatar, Action onOk, Action<int> onFail)
    {
        var call = callFactory.Create<CallChangeAvatar>();
        call.avatar = newAvatar;
        Send(call, OnChanged, onFail);

        void OnChanged()
        {
            analyticsProvider.SendEvent(new DesignEvent("PLAYER:AVATAR_CHANGE"));
            onOk();
        }
    }

    public void FillWarehouse(string resource, Action onOk, Action<int> onFail)
    {
        var call = callFactory.Create<CallUserFillWarehouse>();
        call.resource = resource;
        Send(call, onOk, onFail);
    }

    public void ConvertResource(string resource, int amount, Action onOk, Action<int> onFail)
    {
        var call = callFactory.Create<CallUserConvertResource>();
        call.resource = resource;
        call.amount = amount;
        Send(call, onOk, onFail);
    }

    private static T Describe<T>(T call, GeoIpResult geoData) where T : CallUserRegisterLoginBase
    {
        call.lang = Texts.Language.Split('_')[0];
        call.country = geoData.geoplugin_countryCode;
        call.IDFA = InAppSystem.GetIDFA();
        call.IDFV = InAppSystem.GetIDFV();
        return call;
    }

    private static void Send(CallBase call, Action onOk, Action<int> onFail) =>
        call.Call(_ => onOk(), _ => onFail(call.errorCode));

    private void OpenSession(CallBase call, Action onCompleted, Action<int, int> onFailed) => call.Call(
        _ =>
        {
            onCompleted();
            dispatcher.Notify(new EventUserLoaded());
        },
        _ => onFailed(call.result, call.errorCode));

    private void ReportRegistration(IGameStaticModel gameData, UserModel user)
    {
        foreach (var resource in gameData.Resources)
        {
            if (user.resources.GetValueOrDefault(resource) is not { Value: > 0 and var amount }) continue;

            analyticsProvider.SendEvent(new ResourceEvent(ResourceEvent.EType.Addition, "START", "START", amount, resource));
        }

        analyticsProvider.SendEvent(new CompleteRegistrationEvent());
    }
}
