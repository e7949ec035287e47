/*
 * Collects the settings of one binding and answers questions about them. Serves decides whether
 * the binding fits a request, by id and consumer. SharesObjectWith and Repeats compare two
 * bindings, to tell whether they stand for one object or say the same thing twice.
 */
namespace Brantol.Engine.Injection;

/// <summary>What a binding has been told so far.</summary>
internal sealed class Registration(Container owner, Type[] contracts, Type concrete)
{
    public Container Owner => owner;
    public Type[] Contracts => contracts;
    public Type Concrete { get; set; } = concrete;
    public object? Instance { get; set; }
    public bool IsAlias { get; set; }
    public Func<Container, object>? Method { get; set; }
    public Argument[] Arguments { get; set; } = [];
    public object? Id { get; set; }
    public Type[] Consumers { get; set; } = [];
    public bool IsTransient { get; set; }
    public bool IsEager { get; set; }
    public SingleSlot? Slot { get; set; }

    public bool IsConditional => Consumers.Length > 0;

    private bool IsConstructedOnce => Instance is null && Method is null && !IsAlias && !IsTransient;

    /// <summary>
    /// Ids must be equal, so a request without an id misses a binding that has one. Subtypes of a
    /// listed consumer also match, but a null consumer matches only an unconditional binding.
    /// </summary>
    public bool Serves(Type? consumer, object? id)
    {
        if (!Equals(Id, id)) return false;

        foreach (var allowed in Consumers)
        {
            if (allowed.IsAssignableFrom(consumer)) return true;
        }

        return !IsConditional;
    }

    /// <summary>Whether both would construct the same single, and so stand for one object.</summary>
    public bool SharesObjectWith(Registration other) =>
        Concrete == other.Concrete && IsConstructedOnce && other.IsConstructedOnce && Equals(Id, other.Id) &&
        Arguments.SequenceEqual(other.Arguments);

    /// <summary>
    /// Instances are compared by reference, and neither they nor aliases have their ids compared
    /// here.
    /// </summary>
    public bool Repeats(Registration other) =>
        SharesObjectWith(other) || (Instance is not null && Instance == other.Instance) ||
        (IsAlias && other.IsAlias && Concrete == other.Concrete);
}
