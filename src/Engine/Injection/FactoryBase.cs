namespace Brantol.Engine.Injection;

/// <summary>What all factories share: they construct and inject an object from run-time arguments and bindings.</summary>
public abstract class FactoryBase
{
    [Inject(Optional = true)] private readonly Product? _product = null;

    [Inject] protected Container Container { get; private set; } = null!;

    private protected T Make<T>(params ReadOnlySpan<Argument> arguments) =>
        (T)Container.Create(_product?.Type ?? typeof(T), arguments);

    internal sealed record Product(Type Type);
}
