namespace Brantol.Engine.UI;

/// <summary>Lays children out in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    public Axis Direction => direction;
    public float Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Where the children sit along the stack when none of them grows.</summary>
    public Align Justify { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Where each child sits across the stack.</summary>
    public Align Align { get; set => SetLayoutValue(ref field, value); } = Align.Center;

    /// <summary>Whether children without a size of their own across the stack fill it.</summary>
    public bool Stretch { get; set => SetLayoutValue(ref field, value); }

    private protected override float Measure(Axis axis, List<UiNode> members)
    {
        var size = axis == direction ? Gaps(members) : 0;
        foreach (var member in members)
        {
            var preferred = LayoutQueue.PreferredSize(member, axis);
            size = axis == direction ? size + preferred : MathF.Max(size, preferred);
        }

        return size;
    }

    private protected override void Arrange(Axis axis, List<UiNode> members, float start, float room)
    {
        if (axis == direction)
        {
            ArrangeAlong(members, start, room - Gaps(members));
            return;
        }

        foreach (var member in members)
        {
            var size = LayoutQueue.PreferredSize(member, axis);
            if (!LayoutQueue.HasFixedSize(member, axis)) size = Stretch ? room : MathF.Min(size, room);
            member.Place(axis, start + (room - size) * Align.Share(), size);
        }
    }

    private void ArrangeAlong(List<UiNode> members, float start, float room)
    {
        var (spare, growth, yielding) = (room, 0f, 0f);
        foreach (var member in members)
        {
            var size = BaseSize(member);
            spare -= size;
            growth += GrowOf(member);
            if (Yields(member)) yielding += size;
        }

        // Children that are only as big as their content give way when the stack is too full; their text then shrinks or wraps.
        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        spare += yielding * (1 - squeeze);
        if (growth == 0) start += spare * Justify.Share();

        foreach (var member in members)
        {
            var size = BaseSize(member) * (Yields(member) ? squeeze : 1);
            if (growth > 0) size += MathF.Max(0, spare) * GrowOf(member) / growth;
            member.Place(direction, start, size);
            start += size + Spacing;
        }
    }

    private static float GrowOf(UiNode member) => LayoutElement.Of(member)?.Grow ?? 0;

    private float BaseSize(UiNode member) => LayoutElement.Of(member) is { Grow: > 0 } element
        ? element.MinSize.Along(direction)
        : LayoutQueue.PreferredSize(member, direction);

    private bool Yields(UiNode member) => GrowOf(member) == 0 && !LayoutQueue.HasFixedSize(member, direction);

    private float Gaps(List<UiNode> members) => Spacing * Math.Max(0, members.Count - 1);
}
