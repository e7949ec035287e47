namespace Brantol.Core.Funnel;

/// <summary>Looks the user's funnel number up in the table of names.</summary>
public sealed class FunnelSystem(FunnelSettings settings, UserModel user) : IFunnelSystem
{
    public bool HasFunnel => user.funnel >= 0 && user.funnel < settings.FunnelNames.Length;

    public string FunnelId => HasFunnel ? settings.FunnelNames[user.funnel] : "";
}
