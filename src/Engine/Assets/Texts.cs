using System.Globalization;

namespace Brantol.Engine;

/// <summary>
/// The player-facing texts, from <c>text/LANGUAGE/TABLE.yaml</c>. A table may be spread over several files
/// (<c>UI.shop.yaml</c>), and whatever a language lacks comes from English.
/// </summary>
public static class Texts
{
    public const string DefaultTable = "UI";
    public const string FallbackLanguage = "EN";

    public static event Action LanguageChanged
    {
        add => Runtime.Local<State>().Changed += value;
        remove => Runtime.Local<State>().Changed -= value;
    }

    public static string Language => Runtime.Local<State>().Current.Language;

    /// <summary>Refuses, with false, a language that has no texts at all.</summary>
    public static bool SetLanguage(string language)
    {
        var state = Runtime.Local<State>();
        if (language == Language) return true;
        if (!language.All(letter => char.IsAsciiLetter(letter) || letter == '_')) return false;

        var tables = TextTables.Load(App.Content, language);
        if (tables.IsEmpty) return false;

        state.Current = tables;
        Runtime.Guard(state.Changed);
        return true;
    }

    public static string? Find(string key, string table = DefaultTable)
    {
        var state = Runtime.Local<State>();
        return state.Current.Find(table, key) ?? state.Fallback.Find(table, key);
    }

    /// <summary>The text of a key. A missing one is an error, and shows as its key.</summary>
    public static string Get(string key, string table = DefaultTable)
    {
        if (Find(key, table) is { } text) return text;

        if (Runtime.Local<State>().Reported.Add((table, key))) Log.Error($"The text table {table} has no key {key}.");
        return key;
    }

    public static string Format(string key, string table, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.CurrentCulture, Get(key, table), arguments);

    private sealed class State
    {
        public readonly TextTables Fallback = TextTables.Load(App.Content, FallbackLanguage);
        public readonly HashSet<(string Table, string Key)> Reported = [];
        public TextTables Current;
        public Action? Changed;

        public State() => Current = Fallback;
    }
}
