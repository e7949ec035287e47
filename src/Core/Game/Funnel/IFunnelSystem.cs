namespace Brantol.Core.Funnel;

/// <summary>Names the acquisition funnel that the server has put the player in.</summary>
public interface IFunnelSystem
{
    bool HasFunnel { get; }

    /// <summary>Empty for a player without a funnel.</summary>
    string FunnelId { get; }
}
