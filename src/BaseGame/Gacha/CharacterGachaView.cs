namespace Brantol.Core;

/// <summary>A prize of a character, as its figure.</summary>
public sealed class CharacterGachaView : GachaPrizeView
{
    /// <summary>The figure that it made.</summary>
    public Node? blueprint { get; private set; }

    protected override void SetupJson()
    {
        if (FindAsset(Model.json) is { } figure) blueprint = figure.Instantiate(Node);
        else Log.Error($"Unable to find {Model.json} in resources");
    }

    protected override void SetupValue() { }

    protected override void SetupHighlitght() { }
}
