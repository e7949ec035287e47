/*
 * Fills the icon, amount and tint of one prize when the base class calls its three steps in turn.
 */
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Core;

/// <summary>A prize of a resource, as its icon and amount.</summary>
public sealed class IconGachaView : GachaPrizeView
{
    public required Image ImgHolder { get; init; }

    public required Color HighlightColor { get; init; }

    public required Label ValueText { get; init; }

    public Sprite? Icon { get; private set; }

    protected override void SetupJson()
    {
        // A json of Gold asks for the asset GoldIcon, whose SpriteRenderer supplies the sprite; a
        // missing renderer is logged like a missing asset.
        var name = $"{Model.json}Icon";
        if (FindAsset(name)?.Build().Get<SpriteRenderer>() is { } renderer) ImgHolder.Sprite = Icon = renderer.Sprite;
        else Log.Error($"Unable to load {name} from resources");
    }

    protected override void SetupValue() => ValueText.Text = $"{Model.value}";

    protected override void SetupHighlitght()
    {
        if (Model.highlight) ImgHolder.Color = HighlightColor;
    }
}
