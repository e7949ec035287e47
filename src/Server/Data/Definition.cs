using Newtonsoft.Json;

namespace Kestrafen.Server.Data;

/// <summary>The fields of a table's record that the server reads. Their keys are in snake case unless marked.</summary>
internal abstract class Definition
{
    public string Id { get; init; } = "";

    [JsonIgnore]
    public SourceLine Source { get; set; } = new("", 0);

    /// <summary>Throws if the record breaks a rule that the server relies on.</summary>
    public virtual void Check(GameData data)
    {
    }

    protected void Require(bool condition, string problem)
    {
        if (!condition) throw new TableException(Source, $"{Id}: {problem}");
    }

    protected void RequireAmount(GameData data, string resource, int amount)
    {
        Require(data.Resources.ContainsKey(resource), $"there is no resource \"{resource}\".");
        Require(amount >= 0, $"the amount of \"{resource}\" is negative.");
    }

    protected void RequireGacha(GameData data, string gacha) =>
        Require(GameData.IsNone(gacha) || data.FindPack(gacha) is not null, $"no spin has the gacha \"{gacha}\".");
}
