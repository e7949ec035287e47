namespace Brantol.Core.Game.Base.Model.Seasons;

/// <summary>Whether all players share a season's calendar. Definitions must spell the name in this very case.</summary>
public enum ESeasonMode
{
    Synchronous,
    Asynchronous,
}
