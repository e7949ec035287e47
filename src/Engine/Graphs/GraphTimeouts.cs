namespace Brantol.Engine.Graphs;

/// <summary>Tells of every state that is left by its time-out, which usually means that an awaited event was lost.</summary>
public static class GraphTimeouts
{
    public static event Action<GraphRunner, GraphState> Fired
    {
        add => Runtime.Local<State>().Listeners += value;
        remove => Runtime.Local<State>().Listeners -= value;
    }

    internal static void Report(GraphRunner runner, GraphState state) =>
        Runtime.Guard((runner, state), static fired => Runtime.Local<State>().Listeners?.Invoke(fired.runner, fired.state));

    private sealed class State
    {
        public Action<GraphRunner, GraphState>? Listeners;
    }
}
