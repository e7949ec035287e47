namespace Brantol.Engine.Injection;

/// <summary>Called once when the scope starts, after everything in it has been injected.</summary>
public interface IInitializable
{
    void Initialize();
}
