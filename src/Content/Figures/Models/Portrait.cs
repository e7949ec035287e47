/*
 * Turns the upper part of a figure's mesh into SVG text. Svg drops the faces that point away,
 * sorts the rest from back to front, shades each against Light and writes it as a flat polygon.
 * Later polygons cover earlier ones, so the sort stands in for a depth buffer.
 */
using System.Globalization;
using System.Text;

namespace Brantol.Kes.Content.Figures;

/// <summary>Draws a look's own model from the front as an icon, so that the two cannot differ.</summary>
public static class Portrait
{
    private const float Side = 128;
    private const float PixelsPerUnit = 108;

    /// <summary>The height above the hips at which the picture is cut off.</summary>
    private const float Cut = 0.2f;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.35f, 0.45f, 1));

    public static void Define(string spriteName, Look look) => Sprite.Define(spriteName, () => Svg(look));

    public static string Svg(Look look)
    {
        var bust = Figure.Bust(look);
        // Keeps four pixels free at the top: a bust reaching 1.6 is 1.4 above the cut, so the
        // scale falls from 108 to 124 / 1.4, about 89.
        var scale = MathF.Min(PixelsPerUnit, (Side - 4) / (bust.Extent.Max.Y - Cut));
        var backdrop = Color.Lerp(look.Top == Dye.White ? Dye.Blue : look.Top, Dye.Sky, 0.3f).Lighter(0.55f);
        var svg = new StringBuilder($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
            <clipPath id="tile"><rect width="128" height="128" rx="24"/></clipPath>
            <rect width="128" height="128" rx="24" fill="#{backdrop.ToHex()}"/>
            <circle cx="64" cy="62" r="52" fill="#fff" opacity=".4"/>
            <g clip-path="url(#tile)" stroke-width=".8" stroke-linejoin="round">
            """);

        foreach (var face in bust.Faces.ToArray().Where(face => face.Normal.Z > 0.01f).OrderBy(face => DepthOf(bust, face)))
        {
            // A face square to the viewer scores exactly Light.Z and keeps its colour; one at
            // right angles to the light is darkened by about 0.26.
            var color = face.Color.Darker(0.3f * (Light.Z - MathF.Min(Light.Z, Vector3.Dot(face.Normal, Light)))).ToHex();
            svg.Append(CultureInfo.InvariantCulture, $"<polygon fill=\"#{color}\" stroke=\"#{color}\" points=\"");
            // SVG counts y downwards, so the height is subtracted, and a point at the cut lands on
            // the bottom edge, 128.
            foreach (var (point, _) in bust.Corners.Slice(face.FirstCorner, face.CornerCount))
                svg.Append(CultureInfo.InvariantCulture,
                    $"{Side / 2 + point.X * scale:0.0},{Side - (point.Y - Cut) * scale:0.0} ");
            svg.Append("\"/>");
        }

        return svg.Append("</g></svg>").ToString();
    }

    private static float DepthOf(Mesh mesh, Face face) =>
        mesh.Corners.Slice(face.FirstCorner, face.CornerCount).ToArray().Average(corner => corner.Position.Z);
}
