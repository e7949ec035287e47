namespace Kestrafen.Server.Users;

/// <summary>A game variable: a value that tunes the client, sent as text at login.</summary>
internal sealed class VariableDefinition : Definition
{
    public string Type { get; init; } = "";
    public string Value { get; init; } = "";

    public override void Check(GameData data) =>
        Require(Type is "long" or "string" or "datetime" or "float" or "image", $"\"{Type}\" is not a type of variable.");
}
