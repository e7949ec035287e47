namespace Brantol.Kes.Modules.Refillables;

/// <summary>Shows how full a load is, on whichever look its zone has.</summary>
public interface IRefillableView
{
    void ShowFillByPerc(float fillPercentage);

    void UnregisterFillFromLevelInstance(Node? instance);

    void RegisterFillFromLevelInstance(Node? instance);
}
