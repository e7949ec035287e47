using System.Globalization;

namespace Brantol.Utils;

/// <summary>Formats fractions without the minus sign that .NET leaves on a negative rounded to zero.</summary>
internal static class NumberText
{
    public static string Format<T>(T value, string format, CultureInfo culture) where T : IFloatingPoint<T>
    {
        var text = value.ToString(format, culture);
        return T.IsNegative(value) && T.IsFinite(value) && !text.AsSpan().ContainsAnyInRange('1', '9')
            ? T.Zero.ToString(format, culture)
            : text;
    }
}
