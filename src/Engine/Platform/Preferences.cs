using System.Globalization;

namespace Brantol.Engine;

/// <summary>Small values that outlive the process. Changes reach the disk at the end of the frame.</summary>
public static class Preferences
{
    private static PreferenceFile File => Runtime.Local<PreferenceFile>();

    public static bool HasKey(string key) => File[key] is not null;

    public static string GetString(string key, string fallback = "") => File[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(File[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(File[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static bool GetBool(string key, bool fallback = false) => bool.TryParse(File[key], out var value) ? value : fallback;

    public static void SetString(string key, string? value) => File[key] = value ?? "";

    public static void SetInt(string key, int value) => File[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetFloat(string key, float value) => File[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetBool(string key, bool value) => File[key] = value.ToString();

    public static void Delete(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    /// <summary>Writes pending changes now.</summary>
    public static void Save() => File.Update();
}
