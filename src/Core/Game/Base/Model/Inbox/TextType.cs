namespace Brantol.Core.Game.Base.Model.Inbox;

/// <summary>A message's text: either a key of the game's texts or a translation for each language.</summary>
public sealed class TextType
{
    private const string DefaultTable = "MESSAGES";

    public bool translate;

    /// <summary>KEY or TABLE/KEY.</summary>
    public string? key;

    public Dictionary<string, string>? translations = [];

    /// <summary>The text in the current language; empty when there is none.</summary>
    public string GetText()
    {
        if (!translate) return translations?.GetValueOrDefault(Texts.Language) ?? "";

        if (string.IsNullOrEmpty(key))
        {
            Log.Info("#InBox# The translation key of the title is empty or null, but the 'translate' field is set to true.");
            return "";
        }

        return (key.Split('/') is [var table, var name, ..] ? Texts.Find(name, table) : Texts.Find(key, DefaultTable)) ?? "";
    }
}
