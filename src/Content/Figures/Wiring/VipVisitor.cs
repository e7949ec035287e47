/*
 * Builds the VIP as a waving figure on a round carpet and puts it beside the studio's door. The
 * blueprint adds this component to its root, which finds its place anew each time it is enabled.
 */
using Brantol.Engine.Animation;
using Brantol.Kes.Game.Vip;
using Brantol.Kes.Modules.City;

namespace Brantol.Kes.Content.Figures;

/// <summary>The VIP, who waves from a patch of red carpet beside the studio's door.</summary>
public sealed class VipVisitor : Component
{
    private const float TowardsTheCamera = 30;

    private static readonly Vector3 BesideTheDoor = new(2.6f, 0, 1.2f);

    private static readonly Look Look = new Look(Dye.Bronze, Hairdo.Short, Dye.Raven, Extras: Extras.Shades)
        .Wearing(Outfit.BowTie, Dye.White, Dye.White, Dye.Red).Under(Hat.Crown, Dye.Yellow);

    [Inject] private readonly ICitySystem _cities = null!;

    public static Blueprint Blueprint { get; } = new(nameof(VipView), node =>
    {
        node.AddChild("Carpet").Add(new MeshRenderer(new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.9f, 0.03f, Dye.Yellow, sides: 16)
                .Cylinder(Vector3.Zero, 0.8f, 0.05f, Dye.Red, sides: 16).Build()));
        // Raised by the thickness of the red disc, so the feet rest on the carpet.
        var figure = node.AddChild("Figure", new Vector3(0, 0.05f, 0));
        Figure.Build(figure, Look);
        figure.Add(new ClipPlayer { Clip = Gestures.Wave, PlayOnEnable = true });
        node.LocalEulerAngles = new Vector3(0, TowardsTheCamera, 0);
        node.Add<VipVisitor>();
    });

    protected override void OnEnabled()
    {
        // The door is the last point of an entry path. With no city, no view or an empty path the
        // pattern fails, and the node stays where it is.
        if (_cities.CurrentLoadedCity?.View?.GetRandomEntryPath() is [.., var door]) Node.Position = door + BesideTheDoor;
    }
}
