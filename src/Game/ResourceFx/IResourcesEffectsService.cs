namespace Brantol.Kes.Game.ResourceFx;

/// <summary>Flies rewards to the header and credits them when they land. A UI point counts from the canvas's centre.</summary>
public interface IResourcesEffectsService
{
    void Initialize();

    void Dispose();

    void AddMoneyAnimated(double amount, Vector3 worldPoint, string tag);

    void AddMoneyAnimated(double amount, Vector2 uiPoint, string tag);

    void AddGemsAnimated(int amount, Vector3 worldPoint);

    void AddGemsAnimated(int amount, Vector2 uiPoint);

    /// <summary>Credits now whatever is in flight, for a save that is the city's last.</summary>
    void CreditRewardsInFlight();

    void ShowMoneyExplosion();

    void ShowGemsExplosion();

    void ShowBuildExplosion(Vector3 worldPoint);
}
