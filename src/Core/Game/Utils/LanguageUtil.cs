/*
 * Works in two steps: the device's name for its language is parsed into the enum, and the enum is
 * then mapped to a text code. Both steps fall back to English, so an unsupported language does not
 * fail.
 */
using Brantol.Core;

namespace Brantol.Utils;

/// <summary>Chooses the language of the texts from the device's.</summary>
public static class LanguageUtil
{
    public static DeviceLanguage GetDeviceLanguage()
    {
        var name = App.Device.Language;
        Log.Info("Android locale detected: " + name);
        // The name must match an enum member exactly, including case. Turkish passes here, yet
        // GetLanguageCode still gives EN for it.
        if (Enum.TryParse<DeviceLanguage>(name, out var language)) return language;

        Log.Info($"The language {name} cannot be mapped. Using English.");
        return DeviceLanguage.English;
    }

    /// <summary>Portuguese and Italian have codes too, but only a forced language selects them.</summary>
    public static LANGUAGE_CODE GetLanguageCode(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Basque or DeviceLanguage.Catalan or DeviceLanguage.Spanish => LANGUAGE_CODE.ES,
        DeviceLanguage.Chinese or DeviceLanguage.ChineseTraditional => LANGUAGE_CODE.ZH_TW,
        DeviceLanguage.ChineseSimplified => LANGUAGE_CODE.ZH,
        DeviceLanguage.French => LANGUAGE_CODE.FR,
        DeviceLanguage.German => LANGUAGE_CODE.DE,
        DeviceLanguage.Japanese => LANGUAGE_CODE.JA,
        DeviceLanguage.Korean => LANGUAGE_CODE.KO,
        DeviceLanguage.Russian => LANGUAGE_CODE.RU,
        _ => LANGUAGE_CODE.EN,
    };
}
