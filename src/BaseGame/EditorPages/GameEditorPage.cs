namespace brantol.gameeditor;

/// <summary>A page of the debug editor. One of each kind lives for the whole run, so it keeps its state between scenes.</summary>
public abstract class GameEditorPage<TPage>(string name, bool showInMenuBar = true) : IGameEditorMenu where TPage : class, new()
{
    public static TPage instance
    {
        get => Runtime.Local<Holder>().Page ??= new TPage();
        set => Runtime.Local<Holder>().Page = value;
    }

    public string name { get; } = name;

    public bool showInMenuBar { get; } = showInMenuBar;

    /// <summary>The height of a list under a page's headers.</summary>
    protected static float ListHeight => GameEditor.instance!.settings.menuHeight - 100;

    public virtual void Enable() { }

    public virtual void Disable() { }

    public abstract void DrawEditor();

    /// <summary>Looked up at each use, since the scene may change while the page is open.</summary>
    protected static T Get<T>() => Scope.Active!.Container.Resolve<T>();

    private sealed class Holder
    {
        public TPage? Page { get; set; }
    }
}
