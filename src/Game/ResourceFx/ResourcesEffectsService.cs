/*
 * Wraps each reward in a credit callback and gives it to the flight of its currency, which runs
 * the callback on landing. World points are first turned into canvas points, so both kinds of
 * overload end in Fly. The player's balance therefore lags behind the reward while it is in the
 * air, and CreditRewardsInFlight closes that gap at once.
 */
using Brantol.Core.Audio;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Currency;

namespace Brantol.Kes.Game.ResourceFx;

/// <summary>The scene's reward effects. Any may be absent: a currency without a flight is credited at once.</summary>
public sealed class ResourcesEffectsService : Component, IResourcesEffectsService
{
    private const string LandSound = "ui_count_resource";
    private const string WinSound = "ui_win_resource";

    [Inject] private readonly IKesCurrencyController _currencyController = null!;
    [Inject] private readonly ISoundService _soundService = null!;
    [Inject] private readonly ICameraService _cameraService = null!;

    public required UiNode UiCanvas { get; init; }
    public RewardFlight? MoneyFlight { get; init; }
    public RewardFlight? GemsFlight { get; init; }
    public UiParticles? MoneyExplosion { get; init; }
    public UiParticles? GemsExplosion { get; init; }
    public ParticleEmitter? BuildExplosion { get; init; }

    // The window can be resized, so the canvas is measured at each use and there is nothing to prepare.
    public void Initialize() { }

    /// <summary>
    /// Rewards still in the air are credited here, or they would be lost with the scene.
    /// </summary>
    public void Dispose() => CreditRewardsInFlight();

    public void AddMoneyAnimated(double amount, Vector3 worldPoint, string tag) =>
        AddMoneyAnimated(amount, ToCanvas(worldPoint), tag);

    public void AddMoneyAnimated(double amount, Vector2 uiPoint, string tag) =>
        Fly(MoneyFlight, uiPoint, () => _currencyController.AddMoneyWithTag(amount, tag, true));

    public void AddGemsAnimated(int amount, Vector3 worldPoint) => AddGemsAnimated(amount, ToCanvas(worldPoint));

    public void AddGemsAnimated(int amount, Vector2 uiPoint) =>
        Fly(GemsFlight, uiPoint, () => _currencyController.AddPremiumResource(amount));

    public void CreditRewardsInFlight()
    {
        MoneyFlight?.Land();
        GemsFlight?.Land();
    }

    public void ShowMoneyExplosion() => Explode(MoneyExplosion);

    public void ShowGemsExplosion() => Explode(GemsExplosion);

    public void ShowBuildExplosion(Vector3 worldPoint)
    {
        BuildExplosion?.Node.Position = worldPoint;
        BuildExplosion?.Play();
    }

    /// <summary>
    /// The viewport runs from 0 to 1, so taking away a half moves the origin to the centre. On a
    /// 1920 by 1080 canvas, (0.75, 0.5) becomes (480, 0).
    /// </summary>
    private Vector2 ToCanvas(Vector3 worldPoint) =>
        (_cameraService.Camera.WorldToViewport(worldPoint).AsVector2() - new Vector2(0.5f)) * UiCanvas.Size;

    private void Fly(RewardFlight? flight, Vector2 from, Action credit)
    {
        // Without a flight the credit runs before this method returns, and no landing sound is
        // played. Launch lands the flight before it first, so a quick second reward does not drop
        // the first one's credit.
        if (flight is null) credit();
        else flight.Launch(from, credit, () => _soundService.PlaySound(LandSound));
    }

    private void Explode(UiParticles? burst)
    {
        // The sound does not depend on the burst, so it plays even where the scene has no
        // particles.
        _soundService.PlaySound(WinSound);
        burst?.Play();
    }
}
