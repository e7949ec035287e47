/*
 * Holds one prize as plain fields that Json.NET can fill by name, with Type as an enum view over
 * the type text.
 */
using Newtonsoft.Json;

namespace Brantol.Core.Gachas;

/// <summary>One prize that the server has granted.</summary>
public sealed class GachaPrizesModel
{
    public string type = "";

    /// <summary>The id of what was won.</summary>
    public string json = "";

    public int value;
    public int extraValue;
    public int extraGems;
    public bool highlight;
    public List<string> items_created = [];
    public List<string> characters_created = [];

    public GachaPrizesModel()
    {
    }

    /// <summary>
    /// extraValue and extraGems have no parameter here and stay 0.
    /// </summary>
    public GachaPrizesModel(
        string type, string json, int value, bool highlight, List<string> items_created, List<string> characters_created)
    {
        this.type = type;
        this.json = json;
        this.value = value;
        this.highlight = highlight;
        this.items_created = items_created;
        this.characters_created = characters_created;
    }

    /// <summary>
    /// Matches the member name exactly, case included; a text that names no member reads as the
    /// enum's zero value. JsonIgnore leaves only the text in the JSON.
    /// </summary>
    [JsonIgnore]
    public GachaType Type
    {
        get => Enum.GetValues<GachaType>().FirstOrDefault(member => member.ToString() == type);
        set => type = value.ToString();
    }
}
