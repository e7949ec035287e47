/*
 * Builds one view for each prize of a known type handed to AssociatePrizes, and keeps the views
 * until the menu has been hidden. The preview camera is switched on in PreShow and off again in
 * PostHide.
 */
using Brantol.Core.Gachas;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Core;

/// <summary>Shows the prizes of a draw until it is closed.</summary>
public sealed class ExampleGachaMenu : ExampleSlidingMenu
{
    private readonly List<Node> _createdViews = [];

    public required UiNode IconsGrid { get; init; }

    public required SceneCamera PreviewCamera { get; init; }

    public required Node CharacterPlaceHolder { get; init; }

    public required Blueprint IconGachaView { get; init; }

    public required Blueprint CharacterGachaView { get; init; }

    /// <summary>
    /// Adds to the views already there, so a second call before the menu is hidden shows both
    /// draws. A prize of another type is logged and skipped, and the rest still appear.
    /// </summary>
    public void AssociatePrizes(IEnumerable<GachaPrizesModel> prizes)
    {
        foreach (var prize in prizes)
        {
            if (prize.Type == GachaType.RESOURCES) CreateView(IconGachaView, IconsGrid, prize);
            else if (prize.Type == GachaType.CHARACTERS) CreateView(CharacterGachaView, CharacterPlaceHolder, prize);
            else Log.Warning($"#Gacha# There is no view for a prize of type {prize.type}.");
        }
    }

    protected override void InitializeInternal() => PreviewCamera.Enabled = false;

    protected override void PreShow() => PreviewCamera.Enabled = true;

    protected override void PostHide()
    {
        PreviewCamera.Enabled = false;
        foreach (var view in _createdViews) view.Destroy();
        // Without this the next PostHide would destroy the same views again.
        _createdViews.Clear();
    }

    private void CreateView(Blueprint blueprint, Node parent, GachaPrizesModel prize)
    {
        var view = blueprint.Instantiate(parent);
        _createdViews.Add(view);
        view.Require<GachaPrizeView>().Setup(prize);
    }
}
