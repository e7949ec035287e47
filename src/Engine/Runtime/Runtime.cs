namespace Brantol.Engine;

/// <summary>One running game: owns all engine state and steps it a frame at a time.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _current;
    private static int _slotCount;

    private readonly List<IFrameSystem>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>())];
    private readonly Stack<IDisposable> _disposables = new();
    private readonly MainThread _mainThread = new();
    private readonly SynchronizationContext? _outerContext;
    private object?[] _locals = new object?[64];

    public Runtime(Host host)
    {
        Host = host;
        Clock = new FrameClock(host.Clock);
        _outerContext = SynchronizationContext.Current is MainThread ? _current?._outerContext : SynchronizationContext.Current;
        _phases[(int)FramePhase.Awaits].Add(_mainThread);
        MakeCurrent();
    }

    /// <summary>The runtime that the engine's static conveniences reach on this thread.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public static bool HasCurrent => _current is not null;

    public Host Host { get; }
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool IsDisposed { get; private set; }

    /// <summary>Set when the game has asked to end; the host then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    internal FrameClock Clock { get; }

    /// <summary>
    /// This game's one <typeparamref name="T"/>, made on first use. A frame system joins the frame then,
    /// and a disposable is disposed with the runtime.
    /// </summary>
    public static T Local<T>() where T : class, new()
    {
        var runtime = Current;
        var slot = Slot<T>.Index;
        return slot < runtime._locals.Length && runtime._locals[slot] is T local ? local : runtime.Adopt(slot, new T());
    }

    /// <summary>Runs a callback so that an exception is logged and costs that callback only.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null) Guard(callback, static run => run());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<TState>(TState state, Action<TState>? callback)
    {
        try
        {
            callback?.Invoke(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    public void Add(IFrameSystem system) => _phases[(int)system.Phase].Add(system);

    /// <summary>Runs an action on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs one frame, up to but without drawing.</summary>
    public void Step(float realDelta)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        MakeCurrent();
        Clock.Advance(realDelta);
        foreach (var systems in _phases)
        {
            for (var i = 0; i < systems.Count; i++) Guard(systems[i], static system => system.Update());
        }
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;

        IsPaused = paused;
        Broadcast(component => component.NotifyPause(paused));
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;

        HasFocus = focused;
        Broadcast(component => component.NotifyFocus(focused));
    }

    /// <summary>Ends the game in good order: the quit hooks run before anything is torn down.</summary>
    public void Quit()
    {
        if (IsDisposed) return;

        Broadcast(component => component.NotifyQuit());
        Dispose();
    }

    public void Dispose()
    {
        if (IsDisposed) return;

        MakeCurrent();
        Scenes.UnloadEverything();
        while (_disposables.TryPop(out var disposable)) Guard(disposable.Dispose);
        IsDisposed = true;
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private void Broadcast(Action<Component> hook)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsActive) Guard(component, hook);
        }

        // No further frame may follow a pause or a quit.
        Preferences.Save();
    }

    private T Adopt<T>(int slot, T local) where T : class
    {
        if (slot >= _locals.Length) Array.Resize(ref _locals, slot * 2);
        _locals[slot] = local;
        if (local is IFrameSystem system) Add(system);
        if (local is IDisposable disposable) _disposables.Push(disposable);
        return local;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
