namespace Brantol.Authentication;

/// <summary>Binds the sign-in, over the local stand-in for the account service.</summary>
public sealed class DIAuthenticationSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<LocalSignInService>();
        Container.Bind<IAuthenticationSystem>().To<AndroidAuthenticationSystem>();
    }
}
