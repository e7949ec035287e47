namespace Brantol.Kes.Game.Shows;

/// <summary>A marker that scenes may carry. It has no behaviour.</summary>
public sealed class ShowGetEmployeeInSpot : Component;
