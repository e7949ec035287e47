namespace Brantol.Core.Funnel;

/// <summary>The funnels' names, by the server's numbers.</summary>
public sealed class FunnelSettings
{
    public string[] FunnelNames { get; init; } = [];
}
