/*
 * Adds a face to a head that HeadModel has drawn, in the same coordinates. Face paints eye, brow
 * and cheek for each side and then one mouth; the expression picks the shapes, while the look's
 * extras can cover or replace them. The paint is flat pieces stacked at slightly different depths,
 * so their Z offsets decide what hides what. Oval, Stroke and Grin are the basic shapes, each set
 * upright around a given centre.
 */
namespace Brantol.Kes.Content.Figures;

/// <summary>Paints eyes, brows and a mouth on the flat front of a head.</summary>
internal static class FaceModel
{
    /// <summary>
    /// The base depth, 0.292. Around it the layers run from cheeks at 0.287 and spectacle frames at
    /// 0.289 to lenses at 0.294, eyes at 0.3, mouth at 0.304 and glints at 0.305.
    /// </summary>
    private const float Paint = HeadModel.Front + 0.012f;
    private const float EyeLevel = 0.275f;
    private const float EyeSpacing = 0.105f;
    private const float MouthLevel = 0.155f;

    private static readonly Color Ink = Color.Hex(0x211a2e);

    public static MeshBuilder Face(this MeshBuilder mesh, Look look, Expression expression)
    {
        // The side is a sign and not a mirroring, so both glints can fall on the same side of
        // their eyes and doubtful brows can differ.
        foreach (var side in (int[])[-1, 1])
        {
            Eye(mesh, look, side, expression);
            Brow(mesh, look, side, expression);
            // A beard reaches forward to 0.295 and would cover the cheeks, but not the mouth.
            if (!look.Has(Extras.Beard))
                mesh.Panel(new(side * 0.15f, 0.185f, Paint - 0.005f), 0.07f, 0.04f, Color.Lerp(look.Skin, Dye.Red, 0.3f));
        }

        var lips = look.Has(Extras.Lipstick) ? Color.Hex(0xd02a4a) : Color.Hex(0x6e2632);
        var mouth = new Vector3(0, MouthLevel, Paint + 0.012f);
        // Idle takes the last arm. Its mouth turns white on a beard or the darkest skin tone used
        // here, where dark lips would hardly show, and this overrides lipstick.
        return expression switch
        {
            Expression.Surprised => mesh.Oval(mouth, 0.035f, 0.042f, lips, sides: 8),
            Expression.Doubtful => mesh.Stroke(mouth, 0.1f, 12, lips),
            Expression.Happy => mesh.Grin(mouth, 0.08f, 0.05f, Dye.White),
            Expression.Laughing =>
                mesh.Grin(mouth, 0.085f, 0.07f, lips).Panel(mouth + new Vector3(0, 0.014f, 0.004f), 0.13f, 0.016f, Dye.White),
            _ => mesh.Grin(mouth, 0.068f, 0.046f, look.Has(Extras.Beard) || look.Skin == Dye.Umber ? Dye.White : lips),
        };
    }

    private static void Eye(MeshBuilder mesh, Look look, int side, Expression expression)
    {
        var eye = new Vector3(side * EyeSpacing, EyeLevel, Paint + 0.008f);
        var glint = eye + new Vector3(-0.012f, 0.018f, 0.005f);
        // Shades take precedence over glasses and end the eye here, so only brows and mouth then
        // show the expression.
        if (look.Has(Extras.Shades))
        {
            mesh.Grin(eye + new Vector3(0, 0.025f, 0), 0.108f, 0.105f, Ink)
                .Stroke(glint - new Vector3(0, 0.03f, 0), 0.06f, 50, Dye.Slate);
            return;
        }

        // A pale lens lies over a larger black panel, whose rim remains as the frame. The eye is
        // still drawn on top.
        if (look.Has(Extras.Glasses))
        {
            mesh.Panel(eye with { Z = Paint - 0.003f }, 0.2f, 0.145f, Dye.Black)
                .Panel(eye with { Z = Paint + 0.002f }, 0.15f, 0.11f, Dye.Sky.Lighter(0.7f));
        }

        if (expression == Expression.Laughing)
        {
            // Two strokes slanted against each other make a closed eye shaped like a peak.
            mesh.Stroke(eye - new Vector3(0.02f, 0, 0), 0.065f, 40, Ink).Stroke(eye + new Vector3(0.02f, 0, 0), 0.065f, -40, Ink);
            return;
        }

        var size = expression == Expression.Surprised ? 1.2f : 1;
        mesh.Oval(eye, 0.045f * size, 0.058f * size, Ink, sides: 6).Panel(glint, 0.022f, 0.026f, Dye.White);
    }

    private static void Brow(MeshBuilder mesh, Look look, int side, Expression expression)
    {
        // Multiplying the slant by side makes the brows mirror each other. Doubtful does it to the
        // lift instead: one brow is at 0.382, the other at 0.354, and both lean the same way.
        var (lift, slant) = expression switch
        {
            Expression.Surprised => (0.018f, -14f * side),
            Expression.Doubtful => (0.014f * side, 14),
            _ => (0.004f, -3f * side),
        };
        mesh.Stroke(new(side * EyeSpacing, 0.368f + lift, Paint), 0.085f, slant, look.Hair.Darker(0.25f));
    }

    /// <summary>
    /// The call nearest the shape acts on it first: the flat unit disc is stood up to face forward,
    /// turned, and only then stretched to the half sizes.
    /// </summary>
    private static MeshBuilder Oval(
        this MeshBuilder mesh, Vector3 center, float halfWidth, float halfHeight, Color color, int sides) =>
        mesh.At(center, oval =>
            oval.Scale(new Vector3(halfWidth, halfHeight, 1)).Roll(90).Tilt(90).Disc(default, 1, color, sides));

    private static MeshBuilder Stroke(this MeshBuilder mesh, Vector3 center, float length, float slant, Color color) =>
        mesh.At(center, stroke => stroke.Roll(slant).Panel(default, length, 0.02f, color));

    /// <summary>
    /// A unit outline with a straight top and a bulging bottom, stretched to size. The top lies
    /// 0.022 above the centre, so a happy mouth spans heights 0.177 to 0.127. Eye uses it for the
    /// lenses of shades as well.
    /// </summary>
    private static MeshBuilder Grin(this MeshBuilder mesh, Vector3 center, float halfWidth, float height, Color color) =>
        mesh.At(center + new Vector3(0, 0.022f, 0), grin => grin.Scale(new Vector3(halfWidth, height, 1))
            .Polygon(color, new(-1, 0, 0), new(-0.6f, -0.8f, 0), new(0, -1, 0), new(0.6f, -0.8f, 0), new(1, 0, 0)));
}
