/*
 * Describes what ClaimEventPrize hands out for a reward id, with Type deciding which of the other
 * fields count.
 */
using Newtonsoft.Json;

namespace Kestrafen.Server.Events;

/// <summary>One reward of a rotating event.</summary>
internal sealed class EventRewardDefinition : Definition
{
    public const string Gems = "Gems";
    public const string Gacha = "Gacha";
    public const string StarFragments = "PremiumResearch";

    public string Type { get; init; } = "";
    /// <summary>
    /// Gems or fragments to give. A gacha reward does not use it, so Check leaves it alone there.
    /// </summary>
    public int Amount { get; init; }

    /// <summary>
    /// Read only for a gacha reward, where it must name a pack that FindPack knows.
    /// </summary>
    [JsonProperty("internalId")]
    public string InternalId { get; init; } = "";

    public override void Check(GameData data)
    {
        Require(Type is Gems or Gacha or StarFragments, $"\"{Type}\" is not a type of reward.");
        Require(!Id.Contains(','), "claimed ids are joined by commas, so an id cannot hold one.");
        if (Type == Gacha) Require(data.FindPack(InternalId) is not null, $"no spin has the gacha \"{InternalId}\".");
        else Require(Amount > 0, "the amount must be 1 or more.");
    }
}
