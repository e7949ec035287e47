namespace Brantol.Engine.Injection;

/// <summary>Called every frame while the scope lives.</summary>
public interface ITickable
{
    void Tick();
}
