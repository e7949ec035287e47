namespace Brantol.Core.Server.Calls;

/// <summary>The base of every call's factory. Bind it eagerly, so that it enlists with the <see cref="CallFactory"/>.</summary>
public abstract class CallCreator<T> : Factory<T>, ICallCreator where T : CallBase
{
    public CallBase CreateCall() => Create();

    [Inject]
    private void Enlist(CallFactory callFactory) => callFactory.Add(typeof(T), this);
}
