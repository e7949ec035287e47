namespace Brantol.Engine.Injection;

/// <summary>Makes injected objects.</summary>
public class Factory<TProduct> : FactoryBase
{
    public virtual TProduct Create() => Make<TProduct>();
}

/// <summary>Makes injected objects from one run-time argument.</summary>
public class Factory<T1, TProduct> : FactoryBase
{
    public virtual TProduct Create(T1 first) => Make<TProduct>(Argument.Of(first));
}

/// <summary>Makes injected objects from two run-time arguments.</summary>
public class Factory<T1, T2, TProduct> : FactoryBase
{
    public virtual TProduct Create(T1 first, T2 second) => Make<TProduct>(Argument.Of(first), Argument.Of(second));
}

/// <summary>Makes injected objects from three run-time arguments.</summary>
public class Factory<T1, T2, T3, TProduct> : FactoryBase
{
    public virtual TProduct Create(T1 first, T2 second, T3 third) =>
        Make<TProduct>(Argument.Of(first), Argument.Of(second), Argument.Of(third));
}

/// <summary>Makes injected objects from four run-time arguments.</summary>
public class Factory<T1, T2, T3, T4, TProduct> : FactoryBase
{
    public virtual TProduct Create(T1 first, T2 second, T3 third, T4 fourth) =>
        Make<TProduct>(Argument.Of(first), Argument.Of(second), Argument.Of(third), Argument.Of(fourth));
}
