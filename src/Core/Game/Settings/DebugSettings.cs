using Brantol.Core.Server;
using Brantol.Frameworks.Assertion.Systems;

namespace Brantol.Core;

/// <summary>The settings of the call engine and of the assertions, which install themselves.</summary>
public sealed class DebugSettings : Installer
{
    public WebCallJsonEngineSettings WebCallEngineSettings { get; init; } = new();

    public AssertionSystemSettings AssertionSystem { get; init; } = new();

    public override void InstallBindings()
    {
        Container.Bind<WebCallJsonEngineSettings>().ToInstance(WebCallEngineSettings);
        Container.Bind<AssertionSystemSettings>().ToInstance(AssertionSystem);
    }
}
