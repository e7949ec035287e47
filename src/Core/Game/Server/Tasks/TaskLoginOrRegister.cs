using Brantol.Messaging;
using Brantol.Tasks;

namespace Brantol.Core.Server;

/// <summary>Logs the device's user in, or registers one. After a failure it never completes, which halts the start.</summary>
public sealed class TaskLoginOrRegister : Task
{
    [Inject] private readonly IGameStaticModel _gameData = null!;
    [Inject] private readonly IGameDynamicModel _dynamicModel = null!;
    [Inject] private readonly ICallUserController _callUserController = null!;
    [Inject] private readonly ICallGeoIp _callGeoIp = null!;
    [Inject] private readonly IMessageBusGlobalSubscriber _messageBus = null!;
    [Inject] private readonly Container _container = null!;

    protected override void DoStart()
    {
        _container.Inject(_dynamicModel);
        _callGeoIp.Localize(OpenSession, () => OpenSession(_callGeoIp.geoData));
    }

    private void OpenSession(GeoIpResult geoData)
    {
        if (string.IsNullOrEmpty(_gameData.LocalUserId)) _callUserController.Register(OnOk, OnFailed, geoData);
        else _callUserController.Login(OnOk, OnFailed, geoData);
    }

    private void OnOk()
    {
        _messageBus.Notify(new LoginOkEvent());
        Complete();
    }

    private void OnFailed(int result, int errorCode) => _messageBus.Notify(new LoginErrorEvent(result, errorCode));
}
