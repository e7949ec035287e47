namespace Brantol.Engine.Injection;

/// <summary>Says how a bound type is supplied. Left alone, it is constructed once, when first asked for.</summary>
public class Binding<T> where T : notnull
{
    internal Binding(Registration registration) => Registration = registration;

    private protected Registration Registration { get; }

    public Binding<T> To<TConcrete>() where TConcrete : T => To(typeof(TConcrete));

    public Binding<T> To(Type concrete)
    {
        if (!concrete.IsAssignableTo(typeof(T)))
            throw new InjectionException($"{TypeNames.Of(concrete)} is not a {TypeNames.Of(typeof(T))}.");

        Registration.Concrete = concrete;
        return this;
    }

    /// <summary>Supplies this object, whose own members are injected when it is first asked for.</summary>
    public Binding<T> ToInstance(T instance)
    {
        if (instance is null) throw new InjectionException($"{TypeNames.Of(typeof(T))} was bound to null.");

        Registration.Instance = instance;
        Registration.Concrete = instance.GetType();
        return this;
    }

    /// <summary>Supplies whatever the other type resolves to.</summary>
    public Binding<T> ToAlias<TOther>() where TOther : T
    {
        Registration.IsAlias = true;
        return To<TOther>();
    }

    /// <summary>Supplies what the method returns, as it is.</summary>
    public Binding<T> ToMethod(Func<Container, T> method)
    {
        Registration.Method = container => method(container);
        return this;
    }

    public Binding<T> Transient()
    {
        Registration.IsTransient = true;
        return this;
    }

    public Binding<T> Eager()
    {
        Registration.IsEager = true;
        return this;
    }

    public Binding<T> WithId(object id)
    {
        Registration.Id = id;
        return this;
    }

    /// <summary>Serves only this consumer and its subclasses, ahead of any general binding. Repeat it to serve several.</summary>
    public Binding<T> OnlyFor<TConsumer>()
    {
        Registration.Consumers = [.. Registration.Consumers, typeof(TConsumer)];
        return this;
    }

    public Binding<T> WithArguments(params object?[] arguments)
    {
        Registration.Arguments = [.. Registration.Arguments, .. Argument.From(arguments)];
        return this;
    }
}
