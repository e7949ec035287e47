/*
 * Builds the prize screen and a small 3D stage, whose camera draws into a picture on that screen.
 * RegisterAssets fills the catalog with the blueprints of the prizes' icons and of the character.
 * A press of the button makes ChestOpener open the player's first chest; the prizes do not come
 * back through that call but through an event, which a BusListener passes to the menu.
 * ChestOpener's status line shows the chests left, or the error code of a failed opening.
 */
using Brantol.Core;
using Brantol.Core.Gachas;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.BaseTemplate;

/// <summary>Lays out the template's gacha screen, which draws by opening a chest, and makes what its prizes look like.</summary>
internal static class TemplatePrizes
{
    /// <summary>
    /// The preview camera draws this layer alone, and TemplateScene's main camera hides it. Both
    /// must name the same layer, or the stage would show up in the scene or be missing from the
    /// picture.
    /// </summary>
    public const string PreviewLayer = "PrizePreview";

    private const int PictureSize = 420;

    public static void RegisterAssets()
    {
        // Icons are registered under the resource's name plus "Icon", so GOLD becomes GOLDIcon,
        // while the character goes by its bare name. Each pass has its own sprite variable, so a
        // blueprint that runs later still draws its own icon.
        foreach (var (resource, sprite) in new[] { ("GOLD", Icons.Money), ("WOOD", new Sprite("zone_log")), ("GEMS", Icons.Gem) })
            Catalog.Add(
                $"{resource}Icon", new Blueprint($"{resource}Icon", node => node.Add(new SpriteRenderer { Sprite = sprite })));

        Catalog.Add("SQUIRE", new Blueprint("SQUIRE", node => node.Add(new MeshRenderer(Squire()))));
    }

    public static ExampleGachaMenu Build(UiNode container)
    {
        // Two parents up from the container lies the parent of the canvas, so the stage stands
        // outside the UI. The container must be nested at least that deep, since the null marks
        // check nothing at run time.
        var stage = container.Parent!.Parent!.AddChild("PrizeStage");
        stage.Layer = PreviewLayer;
        var picture = new CameraPicture(PictureSize, PictureSize);
        var eye = stage.AddChild("PreviewCamera", new Vector3(2, 2.5f, 6));
        // The camera looks down at a point 0.9 above the ground, near the middle of the figure,
        // which is 1.9 tall.
        eye.LookAt(new Vector3(0, 0.9f, 0));

        var screen = TemplateMenus.Open(container, "GachaMenu", "Prizes", 1300, 0, out var frame);
        var prizes = frame.Body.Card().AsRow(padding: Theme.Padding);
        prizes.Icon(picture.Sprite, PictureSize);
        var menu = screen.Add(new ExampleGachaMenu
        {
            CloseButton = frame.Band.Close.Clickable(),
            IconsGrid = prizes.Grid(160, 190, columns: 4).Named("Prizes").Grow(),
            PreviewCamera = eye.Add(new SceneCamera
            {
                Target = picture,
                OrthographicSize = 1.2f,
                Background = Color.Clear,
                OnlyLayers = [PreviewLayer],
            }),
            CharacterPlaceHolder = stage.AddChild("Character"),
            IconGachaView = new("Prize", Prize),
            CharacterGachaView = new("CharacterPrize", node => node.Add<CharacterGachaView>()),
        });

        // The opener sits on the screen itself, so it is enabled, and counts the chests, whenever
        // the screen comes on.
        var opener = screen.Add(new ChestOpener(frame.Body.Line("", TextStyle.Body, Align.Center).Named("Status")));
        frame.Body.TextButton("OpenChestButton", "Open a chest at once", Theme.Gems).Clickable().Clicked += opener.OpenNext;
        screen.Add(new BusListener<EventGachaCallSuccessful>(draw => menu.AssociatePrizes(draw.prizes)));
        return menu;
    }

    private static Node Prize()
    {
        var prize = new UiNode("Prize").AsColumn(4, justify: Align.Center);
        return prize.Add(new IconGachaView
        {
            ImgHolder = prize.Icon(null, 128),
            ValueText = prize.Line("", TextStyle.Heading, Align.Center),
            HighlightColor = Theme.Progress,
        }).Node;
    }

    /// <summary>
    /// The parts overlap so that no gap shows: the body ends at 1.1, the head spans 1.03 to 1.67,
    /// and the hat runs from 1.5 to 1.9.
    /// </summary>
    private static Mesh Squire() => new MeshBuilder()
        .Cone(Vector3.Zero, 0.5f, 1.1f, Theme.Selected, topRadius: 0.25f)
        .Ball(new Vector3(0, 1.35f, 0), 0.32f, Theme.Card)
        .Cone(new Vector3(0, 1.5f, 0), 0.36f, 0.4f, Theme.Muted)
        .Rod(new Vector3(0.65f, 0, 0.1f), new Vector3(0.65f, 1.8f, 0.1f), 0.04f, Theme.Progress)
        .Build();

    private sealed class ChestOpener(Label status) : Component
    {
        [Inject] private readonly ChestSystem _chests = null!;
        [Inject] private readonly BuildingSystem _buildings = null!;
        [Inject] private readonly IGameDynamicModel _dynamicModel = null!;

        public void OpenNext()
        {
            // Takes the first entry in the model's order. If that is null, the click ends here and
            // the status line stays as it was.
            if (_dynamicModel.PlayerChests.FirstOrDefault() is not { } index) return;

            // The chest service checks its price against this mirror of the balances.
            _buildings.UpdateResources();
            // Success counts the chests again, while failure puts the code in place of the count,
            // where it stays until the next count.
            _chests.OpenInstantly(
                _dynamicModel.GetPlayerChest(index)!.id, index, _ => ShowCount(), code => status.Text = $"ERROR: {code}");
        }

        protected override void OnEnabled() => ShowCount();

        private void ShowCount() => status.Text = $"Chests left: {_dynamicModel.PlayerChests.Count()}";
    }
}
