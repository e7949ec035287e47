namespace Brantol.Engine;

/// <summary>A component that wires its scene up, after it is built and before any other hook runs.</summary>
public interface ISceneComposer
{
    void Compose();
}
