/*
 * Keeps one countdown of boosted-profit seconds in the saved model. Watched videos add to it, Tick
 * and SubstractTime take from it, and all three go through Add, which holds the bounds. Initialize
 * has to run first, since until then the countdown sits in a fresh model that is not the saved
 * one.
 */
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Video;

namespace Brantol.Kes.Game.Video.Secondary;

/// <summary>The double-profits time that videos buy, kept straight in the saved game.</summary>
public sealed class VideoProfitsService : IVideoProfitsService
{
    public const float VIDEO_PROFITS_TIME_PER_VIDEO = 600;
    public const float VIDEO_PROFITS_LIMIT_TIME = 3600;
    public const float VIDEO_PROFITS_MULTIPLIER = 2;

    [Inject] private readonly ISaveService _saveService = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    private VideoProfitsSaveModel _model = new();

    public void Initialize() => _model = _saveService.PersistentModel.videoProfits;

    public void OnProfitVideoWatched() => Add(VIDEO_PROFITS_TIME_PER_VIDEO);

    public void Tick(float deltaTime)
    {
        // Time spent in an event city does not use up the boost.
        if (_model.remainingTime > 0 && !_citySystem.IsCurrentCityAnEvent) Add(-deltaTime);
    }

    public float GetVideoProfitsRemainingTime() => _model.remainingTime;

    public float GetMaxVideoProfitsTime() => VIDEO_PROFITS_LIMIT_TIME;

    public float GetVideoProfitsMultiplier() => VIDEO_PROFITS_MULTIPLIER;

    public float GetCurrentVideoProfitsMultiplier() => _model.remainingTime > 0 ? VIDEO_PROFITS_MULTIPLIER : 1;

    public void SubstractTime(float seconds) => Add(-seconds);

    public void ClearTimeLeft() => _model.remainingTime = 0;

    public VideoProfitsSaveModel Save() => _model;

    /// <summary>
    /// Clamps to 0 through 3600, so a video watched at 3500 seconds adds only 100, and a long frame
    /// cannot leave a negative remainder.
    /// </summary>
    private void Add(float seconds) =>
        _model.remainingTime = Math.Clamp(_model.remainingTime + seconds, 0, VIDEO_PROFITS_LIMIT_TIME);
}
