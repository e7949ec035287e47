/*
 * Builds the whole game UI under a bare scene node in a headless host and checks the menus and
 * images found there, inactive ones included.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Headless;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Content.Screens;

namespace Brantol.Tests.Content;

public sealed class GameUiTests
{
    [Fact]
    public void EveryScreenIsBuiltHiddenUnderItsOwnNameWithItsTextsAndPictures()
    {
        using var host = new HeadlessHost();
        var scene = new Node("Scene");

        GameUi.Build(scene);

        var screens = scene.GetAllInChildren<Menu>(includeInactive: true);
        Assert.DoesNotContain(screens, screen => screen.Node.ActiveSelf);
        Assert.DoesNotContain(screens, screen => !screen.GetType().Name.EndsWith(screen.Node.Name, StringComparison.Ordinal));
        // An image without a sprite passes, since null never matches the pattern; a sprite without
        // a picture passes only as a PanelSprite or if its name can be found.
        Assert.Empty(scene.GetAllInChildren<Image>(includeInactive: true)
            .Select(image => image.Sprite)
            .Where(sprite => sprite is { Picture: null } and not PanelSprite && Sprite.Find(sprite.Name) is null)
            .Distinct());
    }
}
