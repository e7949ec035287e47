namespace brantol.json;

/// <summary>Binds the JSON system, and the registry in which features enter their tagged records.</summary>
public sealed class DIJsonInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<JsonTypeRegistry>();
        Container.Bind<IJsonSystem>().To<JsonSystem>();
    }
}
