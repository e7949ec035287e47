/*
 * Holds a reward's table row and derives its enum type from text.
 */
using Newtonsoft.Json;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>A prize of a rotating event.</summary>
public sealed class RotatingEventRewardStaticModel
{
    public string id = "";
    public string type = "";
    public int amount;
    public string internalId = "";
    public string icon = "";
    public int visualAmount;

    /// <summary>
    /// The match is case-sensitive, so "gems" or an unknown name gives None.
    /// </summary>
    [JsonIgnore]
    public RotatingEventRewardType Type =>
        Enum.GetValues<RotatingEventRewardType>().FirstOrDefault(each => each.ToString() == type);
}
