using System.Globalization;

namespace Brantol.RPG.Stats;

/// <summary>Makes modifiers, also from the texts of the game data.</summary>
public static class StatModifierFactory
{
    public static StatModifier CreateAddModifier(StatType type, string id, float value, bool permanent, EStatValueType layer) =>
        new AddStatModifier(type, id, value, permanent, layer);

    public static StatModifier CreateMultModifier(StatType type, string id, float value, bool permanent, EStatValueType layer) =>
        new MultiplyStatModifier(type, id, value, permanent, layer);

    public static StatModifier CreateSubModifier(StatType type, string id, float value, bool permanent, EStatValueType layer) =>
        CreateAddModifier(type, id, -value, permanent, layer);

    public static StatModifier CreateSubMultModifier(
        StatType type, string id, float value, bool permanent, EStatValueType layer) =>
        CreateMultModifier(type, id, -value, permanent, layer);

    /// <summary>Reads "5", "*2" or "%10". A percentage always changes the modified layer.</summary>
    public static StatModifier Parse(string text, StatType type, bool permanent, bool round, EStatValueType layer)
    {
        var number = text is ['%' or '*', .. var rest] ? rest : text;

        // The game data writes its numbers one way whatever the player's language, so they are not read by culture.
        if (!float.TryParse(number, CultureInfo.InvariantCulture, out var value)) return StatModifier.NullModifier;

        return text[0] switch
        {
            '%' when round => new RoundedPercentageStatModifier(type, "", value, permanent, EStatValueType.Modified),
            '%' => new PercentageStatModifier(type, "", value, permanent, EStatValueType.Modified),
            '*' => CreateMultModifier(type, "", value, permanent, layer),
            _ => CreateAddModifier(type, "", value, permanent, layer),
        };
    }
}
