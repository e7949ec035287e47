using System.Globalization;
using System.Runtime.InteropServices;

namespace Brantol.Engine;

/// <summary>What the game may know about the machine that it runs on.</summary>
public sealed record Device
{
    private const string IdKey = "device_id";

    public string Name { get; init; } = "Desktop";
    public string Model { get; init; } = RuntimeInformation.RuntimeIdentifier;
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>The English name of the device's language, such as "German".</summary>
    public string Language => Culture.Name.Length == 0
        ? "English"
        : CultureInfo.GetCultureInfo(Culture.TwoLetterISOLanguageName).EnglishName;

    /// <summary>Names this installation. It is drawn at random, so it tells nothing about the machine.</summary>
    public string Id
    {
        get
        {
            if (!Preferences.HasKey(IdKey)) Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }
}
