/*
 * Keeps the canvases and settles them in the layout phase: Update refits them after a change of
 * screen size, flushes the queued layouts, then lets the world anchors follow their targets.
 * Pointer input takes its own path through ReadInput, where one module processes the shared
 * PointerEvent and its answer goes on to gesture recognition.
 */
using Brantol.Engine.Input;

namespace Brantol.Engine.UI;

/// <summary>The UI's share of a frame: it hands the pointer to the canvases, and settles their layout.</summary>
internal sealed class UiSystem : IFrameSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly PointerModule _defaultModule = new();
    private Vector2 _screenSize;

    public static UiSystem Current => Runtime.Local<UiSystem>();

    public FramePhase Phase => FramePhase.Layout;
    public PointerEvent PointerEvent { get; } = new();
    public List<PointerModule> Modules { get; } = [];
    public List<WorldAnchor> Anchors { get; } = [];
    public LayoutQueue Layouts { get; } = new();
    public ITextMetrics Metrics { get; set; } = new TypefaceTable();

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>The enabled canvases from back to front. Among equals, the one enabled first stays behind.</summary>
    public List<Canvas> SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            // Insertion sort; the strict comparison stops at an equal, so orders 1, 0, 1 become 0,
            // 1, 1 without swapping the two ones.
            for (var j = i; j > 0 && _canvases[j].SortingOrder < _canvases[j - 1].SortingOrder; j--)
                (_canvases[j], _canvases[j - 1]) = (_canvases[j - 1], _canvases[j]);
        }

        // This is the live list and not a copy, so adding or removing a canvas while enumerating
        // it throws.
        return _canvases;
    }

    public void ReadInput()
    {
        PointerModule? module = null;
        foreach (var each in Modules)
        {
            // On equal priority the later module in the list wins.
            if (module is null || each.Priority >= module.Priority) module = each;
        }

        var wheelIsTaken = (module ?? _defaultModule).Process(PointerEvent);
        Gestures.Current.Recognise(wheelIsTaken);
    }

    public void Update()
    {
        if (_screenSize != Screen.Size)
        {
            _screenSize = Screen.Size;
            foreach (var canvas in _canvases) canvas.FitScreen();
        }

        Layouts.Flush();
        foreach (var anchor in Anchors) anchor.Follow();
    }
}
