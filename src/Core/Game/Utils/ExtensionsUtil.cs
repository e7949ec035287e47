namespace Brantol.Utils;

/// <summary>Writes big amounts as a scaled number and a unit. Amounts below a hundred million are written whole.</summary>
public static class ExtensionsUtil
{
    internal const string CommonTable = "COMMON";

    private const double FirstScaled = 1e8;

    // Just short of 1000, so that an exact power of ten is not held back by the rounding of the divisions.
    private const double NextUnit = 999.99999999;

    private static readonly string[] UnitShortNames =
    [
        "M", "B", "T", "q", "Q", "s", "S", "o", "N", "d", "U", "D", "Td", "qd", "Qd", "sd", "Sd", "Od", "Nd", "V",
        "Uv", "Dv", "Tv", "qv", "Qv", "sv", "Sv", "Ov", "Nv", "Tg", "Ut", "Dt", "Tt", "qt", "Qt", "st", "St", "Ot", "Nt", "[X]",
    ];

    private static readonly string[] UnitLongNameKeys = [.. UnitShortNames.Select((_, row) => $"CM_{(UNIT)row}")];

    public static string ToShortUnitWithUnits(this double value) => Scale(value, out var scaled) switch
    {
        UNIT.NONE => value.ToDotSeparated(value < 100 ? "N2" : "N0"),
        UNIT.A_LOT => ALot,
        var unit => scaled.ToDotSeparated("N3") + GetUnitShortName(unit),
    };

    public static string ToShortNoDecimalsUnit(this double value, out string unitStr) =>
        ToWhole(value, static (_, unit) => GetUnitShortName(unit), out unitStr);

    public static string ToShortNeverDecimalsInUnit(this double value, out string unitStr) =>
        value.ToShortNoDecimalsUnit(out unitStr);

    public static string ToLongNoDecimalsUnit(this double value, out string unitStr) =>
        ToWhole(value, GetUnitLongName, out unitStr);

    /// <summary>
    /// Whether the short form surely writes both amounts alike, found without writing them: a label that counts up
    /// a big amount reads the same for most of the way.
    /// </summary>
    public static bool ReadsShortAlike(double value, double other)
    {
        var unit = Scale(value, out var scaled);
        if (Scale(other, out var otherScaled) != unit) return false;
        if (unit == UNIT.A_LOT) return true;

        Span<char> text = stackalloc char[64], otherText = stackalloc char[64];
        var culture = DoubleExtensions.Culture;
        return unit == UNIT.NONE
            ? value.TryFormat(text, out var length, "N0", culture) &&
              other.TryFormat(otherText, out var otherLength, "N0", culture) &&
              text[..length].SequenceEqual(otherText[..otherLength])
            : scaled.TryFormat(text, out length, "N0", culture) &&
              otherScaled.TryFormat(otherText, out otherLength, "N0", culture) &&
              text[..length].SequenceEqual(otherText[..otherLength]);
    }

    public static string GetUnitShortName(UNIT unit) => UnitShortNames[(int)unit];

    public static string GetUnitLongName(double unitValue, UNIT unit) => Counted(UnitLongNameKeys[(int)unit], unitValue);

    /// <summary>A common text in the plural, unless the count is exactly one.</summary>
    internal static string Counted(string key, double count) => Texts.Get(count == 1 ? key : key + "S", CommonTable);

    private static string ALot => Texts.Get(UnitLongNameKeys[(int)UNIT.A_LOT], CommonTable);

    private static string ToWhole(double value, Func<double, UNIT, string> nameOf, out string unitStr)
    {
        var unit = Scale(value, out var scaled);
        unitStr = unit is UNIT.NONE or UNIT.A_LOT ? "" : nameOf(scaled, unit);
        return unit switch
        {
            UNIT.NONE => value.ToDotSeparated("N0"),
            UNIT.A_LOT => ALot,
            _ => scaled.ToDotSeparated("N0"),
        };
    }

    private static UNIT Scale(double value, out float scaled)
    {
        var unit = UNIT.NONE;
        if (value >= FirstScaled)
        {
            for (value /= 1e6, unit = UNIT.MILLION; value >= NextUnit && unit < UNIT.A_LOT; unit++) value /= 1000;
        }

        scaled = (float)value;
        return unit;
    }
}
