namespace Brantol.Core.Server.Calls;

/// <summary>Makes calls by type. The last creator added for a type wins.</summary>
public sealed class CallFactory
{
    private readonly Dictionary<Type, ICallCreator> _factories = [];

    public void Add(Type type, ICallCreator creator) => _factories[type] = creator;

    /// <summary>Gives null for a type that no installer has registered. Callers do not check.</summary>
    public T Create<T>() where T : CallBase => (T)_factories.GetValueOrDefault(typeof(T))?.CreateCall()!;
}
