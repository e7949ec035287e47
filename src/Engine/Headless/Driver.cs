using System.Runtime.CompilerServices;
using Brantol.Engine.Input;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Engine.Headless;

/// <summary>
/// Plays a headless game as a player would: through the pointer, the keys and the real hit test. An element is named by its
/// node, or by names with "/" between them, each anywhere below the one before: "ZoneMenu/CloseButton".
/// </summary>
public class Driver(HeadlessHost host)
{
    private const int DragFrames = 8;

    // Where in an element to try, its middle first: a badge or another button may lie over part of it.
    private static readonly Vector2[] Aims = [new(0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    public HeadlessHost Host => host;

    private InputFeed Feed
    {
        get
        {
            host.Runtime.MakeCurrent();
            return InputFeed.Current;
        }
    }

    /// <summary>The elements of that name that are active and not faded out, in the order of the tree.</summary>
    public List<UiNode> FindAll(string path) =>
        [.. Matches(path, includeInactive: false).Where(node => CanvasGroup.AlphaOf(node) > 0)];

    public UiNode Find(string path) => FindAll(path) is [var first, ..] ? first : throw Missing(path);

    public bool IsShown(string path) => FindAll(path).Count > 0;

    /// <summary>Whether a tap would reach it, once it is scrolled into view; which this does.</summary>
    public bool CanTap(string path) => FindAll(path).Exists(node => TryAim(node, out _, out _));

    /// <summary>The text, without its tags, of the first label on or in an element.</summary>
    public string Read(string path) =>
        Find(path).GetInChildren<Label>()?.PlainText ?? throw new DriverException($"'{path}' holds no label.");

    /// <summary>The texts of all the labels that are shown on or in an element.</summary>
    public List<string> ReadAll(string path) =>
        [.. ShownLabels(Find(path).GetAllInChildren<Label>()).Select(label => label.PlainText)];

    /// <summary>The labels being shown whose text spills out of their rectangle, each as its path and text.</summary>
    public List<string> OverflowingLabels()
    {
        Settle();
        var overflowing = ShownLabels(Scenes.FindAll<Label>()).Where(label => label.Overflows);
        return [.. overflowing.Select(label => $"{label.Node}: {label.Text}")];
    }

    /// <summary>Taps the first element of that name that a tap can reach.</summary>
    public Driver Tap(string path) => TapScreen(Aim(path));

    public Driver Tap(UiNode element) => TapScreen(Aim(element));

    public Driver Hold(string path, float seconds) => PressAt(Aim(path)).Advance(seconds).Release();

    public Driver TapScreen(Vector2 point) => PressAt(point).Release();

    /// <summary>Taps where the main camera shows a point of the world.</summary>
    public Driver TapWorld(Vector3 point)
    {
        Settle();
        var camera = SceneCamera.Main ?? throw new DriverException("No camera shows the world.");
        var onScreen = camera.WorldToScreen(point).AsVector2();
        if (!IsOnScreen(onScreen)) throw new DriverException($"The world point {point} is off screen, at {onScreen}.");
        if (Ui.HitTest(onScreen) is { } cover) throw new DriverException($"The world point {point} is covered by {cover}.");

        return TapScreen(onScreen);
    }

    /// <summary>Drags from an element by so many pixels, y up.</summary>
    public Driver Drag(string path, Vector2 by)
    {
        var from = Aim(path);
        return Drag(from, from + by);
    }

    public Driver Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (var i = 1; i <= DragFrames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / DragFrames));
        return Release();
    }

    /// <summary>Turns the wheel over an element; positive is away from the player.</summary>
    public Driver Wheel(string path, float notches) => Wheel(Aim(path), notches);

    public Driver Wheel(Vector2 point, float notches)
    {
        Feed.TurnWheel(notches);
        MoveTo(point);
        Feed.RemovePointer();
        return this;
    }

    public Driver MoveTo(Vector2 point)
    {
        Feed.MovePointer(point);
        return Step();
    }

    public Driver PressAt(Vector2 point)
    {
        Feed.MovePointer(point);
        Feed.SetButton(true);
        return Step();
    }

    /// <summary>Lets go and, like a finger, leaves the screen, so that nothing stays hovered.</summary>
    public Driver Release()
    {
        Feed.SetButton(false);
        Feed.RemovePointer();
        return Step();
    }

    public Driver Back() => Press(Key.Escape);

    public Driver Press(Key key)
    {
        Feed.PressKey(key);
        return Step();
    }

    public Driver Type(string text)
    {
        foreach (var character in text) Feed.Type(character);
        return Step();
    }

    public Driver Step(int frames = 1)
    {
        host.Step(frames);
        return this;
    }

    public Driver Advance(float seconds)
    {
        host.Advance(seconds);
        return this;
    }

    public Driver RunUntil(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        host.RunUntil(condition, withinSeconds, description);
        return this;
    }

    /// <summary>Runs until an element is shown, within reach, and in no group that is still disabled.</summary>
    public Driver WaitFor(string path, float withinSeconds = 30) => RunUntil(
        () => FindAll(path).Exists(node => CanvasGroup.AllowsInteraction(node) && TryAim(node, out _, out _)),
        withinSeconds,
        $"'{path}' can be tapped");

    /// <summary>A screen point at which a tap reaches the first element of that name that it can reach.</summary>
    public Vector2 Aim(string path)
    {
        var obstacles = new List<string>();
        foreach (var node in FindAll(path))
        {
            if (TryAim(node, out var point, out var obstacle)) return point;

            obstacles.Add(obstacle);
        }

        throw obstacles.Count == 0 ? Missing(path) : new DriverException(string.Join('\n', obstacles));
    }

    public Vector2 Aim(UiNode element) =>
        TryAim(element, out var point, out var obstacle) ? point : throw new DriverException(obstacle);

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    private static IEnumerable<Label> ShownLabels(List<Label> labels) =>
        labels.Where(label => label is { IsActive: true, Alpha: > 0, Text.Length: > 0 } && CanvasGroup.AlphaOf(label.Node) > 0);

    private static bool Reaches(UiNode element, Vector2 point)
    {
        if (!IsOnScreen(point) || Ui.HitTest(point) is not { } hit) return false;

        // A press that a button inside the element would take is not a press on the element, if that takes presses itself.
        var taker = PointerModule.FindPressTarget(element);
        return taker == element ? PointerModule.FindPressTarget(hit) == element : hit.IsUnder(element) || hit == taker;
    }

    private bool TryAim(UiNode element, out Vector2 point, out string obstacle)
    {
        Settle();
        foreach (var view in element.Parent?.GetAllInParents<ScrollView>() ?? [])
        {
            if (view.Enabled && element.IsUnder(view.Content)) view.Reveal(element);
        }

        var rect = element.ScreenRect;
        obstacle = "";
        foreach (var aim in Aims)
        {
            point = rect.Min + rect.Size * aim;
            if (Reaches(element, point)) return true;
        }

        point = rect.Center;
        obstacle = !element.ActiveInHierarchy ? $"{element} is not active."
            : !IsOnScreen(point) ? $"{element} is off screen, at {rect}."
            : Ui.HitTest(point) is { } cover ? $"{element} is covered by {cover}."
            : $"{element} does not take the pointer.";
        return false;
    }

    private IEnumerable<UiNode> Matches(string path, bool includeInactive)
    {
        Settle();
        var names = path.Split('/');
        return Scenes.Nodes(includeInactive).OfType<UiNode>().Where(node => node.Name == names[^1] && LiesUnder(node, names));

        static bool LiesUnder(Node node, string[] names)
        {
            var wanted = names.Length - 2;
            for (var above = node.Parent; above is not null && wanted >= 0; above = above.Parent)
            {
                if (above.Name == names[wanted]) wanted--;
            }

            return wanted < 0;
        }
    }

    private DriverException Missing(string path) => new(Matches(path, includeInactive: true).FirstOrDefault() is { } hidden
        ? $"{hidden} is not shown."
        : $"There is no element '{path}'.");

    private void Settle()
    {
        host.Runtime.MakeCurrent();
        Ui.SettleLayout();
    }
}
