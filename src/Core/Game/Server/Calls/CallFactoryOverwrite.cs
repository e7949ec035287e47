namespace Brantol.Core.Server.Calls;

/// <summary>Answers every request for one call type with a subclass. Bind it eagerly, and the subclass as transient.</summary>
public sealed class CallFactoryOverwrite<TReplaced, TNew> : ICallCreator
    where TReplaced : CallBase
    where TNew : TReplaced
{
    private readonly Container _container;

    public CallFactoryOverwrite(CallFactory callFactory, Container container)
    {
        _container = container;
        callFactory.Add(typeof(TReplaced), this);
    }

    public CallBase CreateCall() => _container.Resolve<TNew>();
}
