namespace Kestrafen.Server.Links;

/// <summary>A sign-in account, as a client reads it.</summary>
internal sealed record Link(string id, string social_network, string real_name = "", string email = "", string extra = "");
