namespace Brantol.Core.Server.Calls;

/// <summary>Creates a user, and stores the new id on this device.</summary>
public sealed class CallUserRegister() : CallUserRegisterLoginBase("User/Register")
{
    public string socialNetworkId { set => AddParameter("socialNetworkId", value); }
    public string socialNetwork { set => AddParameter("socialNetwork", value); }

    protected override void OnInject() => AddParameter("device", $"{App.Device.Name} {App.Device.Model}");

    protected override void FinishedOk()
    {
        gameData.LocalUserId = player.id_user;
        player.isfirstSessionOfDay = true;
    }

    public sealed class Factory : CallCreator<CallUserRegister>;
}
