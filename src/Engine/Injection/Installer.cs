namespace Brantol.Engine.Injection;

/// <summary>A group of bindings. It is injected before it is asked for them.</summary>
public abstract class Installer
{
    protected internal Container Container { get; internal set; } = null!;

    public abstract void InstallBindings();
}
