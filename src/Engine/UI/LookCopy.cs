namespace Brantol.Engine.UI;

/// <summary>Copies what a piece of UI looks like now, with none of its behaviour.</summary>
public static class LookCopy
{
    /// <summary>
    /// Puts a still copy under <paramref name="parent"/>, exactly over the original. The pointer passes through it.
    /// </summary>
    public static UiNode CopyLook(this UiNode original, UiNode parent)
    {
        var copy = Copy(original, original.Name + "(Clone)");
        parent.AddChild(copy);
        copy.Position = original.Position;
        if (parent.ToScreen.M22 is var scale and not 0) copy.LocalScale = new Vector3(original.ToScreen.M22 / scale);
        return copy;
    }

    private static UiNode Copy(UiNode original, string name)
    {
        var copy = new UiNode(name) { Pivot = original.Pivot, SizeDelta = original.Size, ClipsChildren = original.ClipsChildren };
        if (original.Group is { Enabled: true } group) copy.Add(new CanvasGroup { Alpha = group.Alpha });
        if (original.Graphic is { Enabled: true } graphic && graphic.CopyLook() is { } look) copy.Add(look);

        foreach (var child in original.Children)
        {
            if (child is not UiNode { ActiveSelf: true } rect) continue;

            var part = Copy(rect, rect.Name + "(Clone)");
            copy.AddChild(part);
            (part.LocalPosition, part.LocalRotation, part.LocalScale) = (rect.LocalPosition, rect.LocalRotation, rect.LocalScale);
        }

        return copy;
    }
}
