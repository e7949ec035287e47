namespace Brantol.Core.Game.Base.Model.Seasons;

/// <summary>Makes seasons that have no definition yet.</summary>
public sealed class SeasonFactory : Factory<ISeason>;
