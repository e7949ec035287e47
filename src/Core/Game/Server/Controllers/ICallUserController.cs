namespace Brantol.Core.Server;

/// <summary>Opens the user's session. A failure is told as the call's result and error code.</summary>
public interface ICallUserController
{
    void Register(Action actionRegisterCompleted, Action<int, int> actionRegisterFailed, GeoIpResult geoData);
    void Login(Action actionLoginCompleted, Action<int, int> actionLoginFailed, GeoIpResult geoData);
}
