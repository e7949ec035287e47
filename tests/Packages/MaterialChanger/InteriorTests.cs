/*
 * Checks that a figure's material follows the interior areas it stands in. The figure is a body
 * with two rendered parts, one of them excluded by a word in its material name. It is moved along
 * the x axis, with a host step after each move so that the overlaps are noticed.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Physics;
using Brantol.Engine.Rendering;
using Brantol.Materials;

namespace Brantol.Tests.Packages;

public sealed class InteriorTests
{
    [Fact]
    public void FigureIsIndoorsUntilItLeavesTheLastAreaAndKeepsItsShadow()
    {
        using var host = new HeadlessHost();
        // Hall spans x 3 to 7 and Studio 6 to 10. At 6.5 the figure is in both, and at 9 it has
        // left Hall but must stay "inside".
        host.Root.AddChild("Hall", new Vector3(5, 0, 0)).Add(new InteriorArea { Size = new Vector3(4) });
        host.Root.AddChild("Studio", new Vector3(8, 0, 0)).Add(new InteriorArea { Size = new Vector3(4) });
        var figure = host.Root.AddChild("Figure");
        figure.Add(new BoxCollider { IsBody = true });
        var (body, shadow) = (AddPart("own"), AddPart("blob shadow"));
        var changer = figure.Add(new InteriorMaterialChanger
        {
            InsideMaterial = new Material("inside"),
            OutsideMaterial = new Material("outside"),
            MaterialExcludeWords = ["shadow"],
        });
        changer.Initialize();

        foreach (var (x, material) in new[] { (0f, "outside"), (4, "inside"), (6.5f, "inside"), (9, "inside"), (12, "outside") })
        {
            figure.Position = Vector3.UnitX * x;
            host.Step();
            Assert.Equal((material, "blob shadow"), (body.Material.Name, shadow.Material.Name));
        }

        figure.Position = new Vector3(5, 0, 0);
        // Applies the new position without a host step.
        changer.ForceOverlap();
        Assert.Equal("inside", body.Material.Name);
        changer.Dispose();
        Assert.Equal("own", body.Material.Name);

        Renderer AddPart(string material) =>
            figure.AddChild("Part").Add(new MeshRenderer(new MeshBuilder().Build()) { Material = new Material(material) });
    }
}
