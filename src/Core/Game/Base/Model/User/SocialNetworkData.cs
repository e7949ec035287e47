namespace Brantol.Core;

/// <summary>An account that the user has linked.</summary>
public sealed class SocialNetworkData
{
    public string? id;
    public string? social_network;
    public string? real_name;
    public string? email;
    public string? extra;
}
