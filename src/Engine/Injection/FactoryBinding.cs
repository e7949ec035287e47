namespace Brantol.Engine.Injection;

/// <summary>The binding of a factory, which can also say what concrete type it makes.</summary>
public sealed class FactoryBinding<TFactory> : Binding<TFactory> where TFactory : FactoryBase
{
    internal FactoryBinding(Registration registration) : base(registration)
    {
    }

    public Binding<TFactory> Making<TProduct>() => WithArguments(new FactoryBase.Product(typeof(TProduct)));
}
