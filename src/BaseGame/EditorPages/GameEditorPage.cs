using Brantol.Engine.UI;

namespace brantol.gameeditor;

/// <summary>A page of the debug editor. One of each kind lives for the whole run, so it keeps its state between scenes.</summary>
public abstract class GameEditorPage<TPage>(string name, bool showInMenuBar = true) : IGameEditorMenu where TPage : class, new()
{
    private Vector2 _scrollViewPos;

    public static TPage instance
    {
        get => Runtime.Local<Holder>().Page ??= new TPage();
        set => Runtime.Local<Holder>().Page = value;
    }

    public string name { get; } = name;

    public bool showInMenuBar { get; } = showInMenuBar;

    /// <summary>The height of a list under a page's headers.</summary>
    protected static float ListHeight => GameEditor.instance!.settings.menuHeight - 100;

    /// <summary>Opens the page at the top of its scroll area.</summary>
    public void Enable()
    {
        _scrollViewPos = Vector2.Zero;
        OnEnable();
    }

    public virtual void Disable() { }

    public abstract void DrawEditor();

    protected virtual void OnEnable() { }

    /// <summary>The page's scroll area, which keeps its own position while the page is open.</summary>
    protected void BeginScroll(float height = 0) => _scrollViewPos = Gui.BeginScroll(_scrollViewPos, height);

    /// <summary>Looked up at each use, since the scene may change while the page is open.</summary>
    protected static T Get<T>() => Scope.Active!.Container.Resolve<T>();

    private sealed class Holder
    {
        public TPage? Page { get; set; }
    }
}
