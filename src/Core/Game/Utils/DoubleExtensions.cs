using System.Globalization;

namespace Brantol.Utils;

/// <summary>Writes amounts in the culture of the device's language, which may differ from its regional format.</summary>
public static class DoubleExtensions
{
    public static string ToDotSeparated(this double value, string format = "N2") =>
        NumberText.Format(value, format, Culture);

    internal static CultureInfo Culture => Runtime.Local<LanguageCulture>().Culture;

    private sealed class LanguageCulture
    {
        public CultureInfo Culture { get; } =
            Array.Find(CultureInfo.GetCultures(CultureTypes.AllCultures), culture => culture.EnglishName == App.Device.Language)
                is { } language
                ? CultureInfo.CreateSpecificCulture(language.TwoLetterISOLanguageName)
                : CultureInfo.CurrentCulture;
    }
}
