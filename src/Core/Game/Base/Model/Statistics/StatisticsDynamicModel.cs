using System.Globalization;

namespace Brantol.Core.Game.Base.Model.Statistics;

/// <summary>A statistic that the server keeps for the player.</summary>
public class StatisticsDynamicModel
{
    public string id = null!;
    public int int_value;

    /// <summary>Empty for a numeric statistic.</summary>
    public string? string_value;

    public int GetIntValue() => int_value;

    public string? GetStringValue() => string_value is "" ? int_value.ToString(CultureInfo.InvariantCulture) : string_value;
}
