/*
 * Stores typed values as text in the current runtime's PreferenceStore. Getters return the
 * fallback when the key is missing or, for numbers and flags, when its text does not parse;
 * setters change memory only, until the store's Update writes the files.
 */
using System.Globalization;

namespace Brantol.Engine;

/// <summary>Small values that outlive the process. Changes reach the disk at the end of the frame.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Local<PreferenceStore>();

    public static bool HasKey(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static bool GetBool(string key, bool fallback = false) => bool.TryParse(Store[key], out var value) ? value : fallback;

    /// <summary>
    /// Null is stored as empty text, so HasKey stays true and GetString ignores its fallback; only
    /// Delete and DeleteAll remove keys.
    /// </summary>
    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static void SetInt(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" under any device language, so GetFloat reads it
    /// back.
    /// </summary>
    public static void SetFloat(string key, float value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetBool(string key, bool value) => Store[key] = value.ToString();

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes pending changes now.</summary>
    public static void Save() => Store.Update();
}
