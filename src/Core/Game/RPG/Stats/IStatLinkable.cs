namespace Brantol.RPG.Stats;

/// <summary>A stat that can take a share of other stats.</summary>
public interface IStatLinkable
{
    void AddLinker(StatLinker? linker);
    void RemoveLinker(StatLinker? linker);
    void ClearLinkers();
}
