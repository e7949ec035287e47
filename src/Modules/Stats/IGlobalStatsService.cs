namespace Brantol.Kes.Modules.Stats;

/// <summary>How strongly the stars who work on shows raise a studio-wide effect.</summary>
public interface IGlobalStatsService
{
    /// <summary>In percent.</summary>
    float GetGlobalEffectBonus(string effect);
}
