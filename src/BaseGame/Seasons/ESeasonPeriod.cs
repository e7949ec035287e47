namespace Brantol.Core.Game.Base.Model.Seasons;

/// <summary>How often a season starts again.</summary>
public enum ESeasonPeriod
{
    DAILY,
    WEEKLY,
    MONTHLY,
}
