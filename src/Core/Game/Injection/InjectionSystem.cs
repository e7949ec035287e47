namespace Brantol.Core;

/// <summary>Holds a scene's container for code that cannot be injected.</summary>
public static class InjectionSystem
{
    public static Container? Container => Runtime.Local<State>().Context?.Container;

    public static void UpdateContext(Scope? sceneContext) => Runtime.Local<State>().Context = sceneContext;

    private sealed class State
    {
        public Scope? Context;
    }
}
