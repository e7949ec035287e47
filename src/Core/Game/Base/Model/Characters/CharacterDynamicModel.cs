/*
 * Keeps level and experience in observable properties, so that plain writes, including those from
 * JSON, reach subscribers. The JSON carries level and xp as numbers, while the observables stay
 * out of it.
 */
using Newtonsoft.Json;
using R3;

namespace Brantol.Core;

/// <summary>A character that the player owns.</summary>
public class CharacterDynamicModel
{
    public string id = null!;
    public string templateId = null!;
    public int fragments;
    public int current_health;
    public string[]? equipped_items;
    public string[]? inventories;

    [JsonIgnore] public ReactiveProperty<int> ObservableLevel { get; } = new();
    [JsonIgnore] public ReactiveProperty<int> ObservableXp { get; } = new();

    public int level
    {
        get => ObservableLevel.Value;
        set => ObservableLevel.Value = value;
    }

    public int xp
    {
        get => ObservableXp.Value;
        set => ObservableXp.Value = value;
    }
}
