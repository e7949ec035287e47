namespace Brantol.Kes.Modules.Video;

/// <summary>The timer of double income, in seconds.</summary>
public interface IVideoProfitsService
{
    void Initialize();

    void OnProfitVideoWatched();

    float GetVideoProfitsRemainingTime();

    float GetMaxVideoProfitsTime();

    float GetVideoProfitsMultiplier();

    /// <summary>The multiplier while time remains, and otherwise 1.</summary>
    float GetCurrentVideoProfitsMultiplier();

    void Tick(float deltaTime);

    void SubstractTime(float seconds);

    void ClearTimeLeft();

    VideoProfitsSaveModel Save();
}
