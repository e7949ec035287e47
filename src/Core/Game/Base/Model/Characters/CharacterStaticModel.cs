/*
 * Holds one kind of character as the game data gives it, in public fields that the JSON reader
 * fills. The array properties hand out a fresh copy at each read, so a caller's changes don't
 * reach the definition, and they stay out of the JSON.
 */
using Newtonsoft.Json;

namespace Brantol.Core;

/// <summary>A kind of character.</summary>
public class CharacterStaticModel
{
    private const int DefaultEvolutionResourceCount = 10;

    public string id = "";
    public string name = "";
    public string view = "";
    public int rarity;
    public int max_level;
    public string[] evolution_items = [];
    public int[] evolution_quantity = [];
    public string[]? evolution_resources;
    public int[] evolution_amounts = [];
    public string? evolution_target;
    public int[] experience_required = [];
    public string? exp_curve;

    /// <summary>The hit points at the bottom and at the top of the curve.</summary>
    public int[] hp = [];

    public string hp_curve = "";

    [JsonIgnore] public string[] EvolutionItems => [.. evolution_items];
    [JsonIgnore] public int[] EvolutionQuantity => [.. evolution_quantity];
    /// <summary>
    /// Without a list this gives ten null entries rather than null.
    /// </summary>
    [JsonIgnore] public string?[] EvolutionResources => [.. evolution_resources ?? new string[DefaultEvolutionResourceCount]];
    [JsonIgnore] public int[] EvolutionAmount => [.. evolution_amounts];
    [JsonIgnore] public int[] ExperienceRequired => [.. experience_required];
    [JsonIgnore] public int[] HP => [.. hp];
}
