namespace Kestrafen.Server.Users;

/// <summary>A resource, and how much of it a player starts with.</summary>
internal sealed class ResourceDefinition : Definition
{
    public int Initial { get; init; }
    public bool Premium { get; init; }

    public override void Check(GameData data) => RequireAmount(data, Id, Initial);
}
