using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>Fills the label on its node from the text tables, and again when the language changes.</summary>
public sealed class TextLocalize : Component
{
    public string Key { get; set; } = "";

    /// <summary>The table; empty for the default one.</summary>
    public string Sheet { get; set; } = "";

    public void Localize() =>
        Node.Get<Label>()?.Text = Key.Length == 0 ? "" : Texts.Get(Key, Sheet.Length == 0 ? Texts.DefaultTable : Sheet);

    protected override void OnStart()
    {
        Localize();
        Texts.LanguageChanged += SwitchLanguage;
    }

    protected override void OnDestroyed() => Texts.LanguageChanged -= SwitchLanguage;

    private void SwitchLanguage() => Localize();
}
