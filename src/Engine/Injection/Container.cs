/*
 * Keeps bindings and builds objects from them. A request goes through Find, which lets Choose pick
 * a registration here or in a parent, and then to Provide on the container that owns it, which
 * returns the existing object or builds one. Building has two stages: Construct runs the
 * constructor or method and stores a single object in its slot, then Complete sets members and
 * calls inject methods. Because the slot is filled before the second stage, objects may refer to
 * each other through members, though not through constructors. One request chain, shared by a
 * container and its parents, follows what is being built.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brantol.Engine.Injection;

/// <summary>Builds objects and hands them what they depend on, from its own bindings or else its parent's.</summary>
public sealed class Container(Container? parent = null)
{
    /// <summary>
    /// In binding order, which CreateEager follows. The lists in _byContract hold the same
    /// registrations, so a change to one usually needs a change to the other.
    /// </summary>
    private readonly List<Registration> _registrations = [];
    private readonly Dictionary<Type, List<Registration>> _byContract = [];
    /// <summary>
    /// Marks what this container has injected. Keys are weak and compared by reference, so the
    /// marks keep no object alive.
    /// </summary>
    private readonly ConditionalWeakTable<object, object?> _injected = [];
    private List<Component>? _spareComponents = [];

    public Container? Parent => parent;

    /// <summary>
    /// Shared, so that a construction depth stored in a slot means the same whichever container of
    /// the family is building.
    /// </summary>
    internal RequestChain Chain { get; } = parent?.Chain ?? new RequestChain();

    /// <summary>Finds out now what an assembly's classes need, which their first injection would otherwise have to.</summary>
    public static void WarmUp(Assembly assembly)
    {
        foreach (var type in assembly.GetExportedTypes())
        {
            // A living object's type is never abstract or open, so such types need no plan. Types
            // that are not public get theirs on first use.
            if (type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }) InjectionPlan.Of(type);
        }
    }

    /// <summary>
    /// The registration counts from this moment, and the returned binding merely alters it. Its
    /// concrete type starts as T itself, so an interface needs a further call such as To.
    /// </summary>
    public Binding<T> Bind<T>() where T : notnull => new(Register(typeof(T), [typeof(T)]));

    /// <summary>Binds a type as itself and as every interface it has.</summary>
    public Binding<T> BindAll<T>() where T : notnull => new(Register(typeof(T), [typeof(T), .. typeof(T).GetInterfaces()]));

    public FactoryBinding<T> BindFactory<T>() where T : FactoryBase => new(Register(typeof(T), [typeof(T)]));

    /// <summary>Binds a type in place of whatever this container had bound it to.</summary>
    public Binding<T> Rebind<T>() where T : notnull
    {
        // Bindings of the type with an id or a consumer go too. Those of a parent stay.
        _byContract.Remove(typeof(T));
        // A registration with more contracts, as BindAll makes, stays listed: it still serves the
        // others and may be eager.
        _registrations.RemoveAll(each => each.Contracts is [var only] && only == typeof(T));
        return Bind<T>();
    }

    /// <summary>
    /// A list or the container itself can be resolved without a binding, yet counts as unbound
    /// here.
    /// </summary>
    public bool HasBinding<T>(object? id = null) => IsBound(typeof(T), id, consumer: null);

    public void Install(Installer installer)
    {
        // Injected first, so that InstallBindings can use the installer's members; these can come
        // only from what is bound by now. An installer that Instantiate built is already marked,
        // and is not injected twice.
        Inject(installer);
        installer.Container = this;
        installer.InstallBindings();
    }

    public void Install<T>(params object?[] arguments) where T : Installer => Install(Instantiate<T>(arguments));

    public T Resolve<T>(object? id = null) => (T)Resolve(typeof(T), id);

    public object Resolve(Type type, object? id = null) => Find(type, id, consumer: null) ?? throw Missing(type, id);

    /// <summary>
    /// Null means that nothing is bound. An ambiguous binding or a failing constructor still
    /// throws.
    /// </summary>
    public T? TryResolve<T>(object? id = null) where T : class => (T?)Find(typeof(T), id, consumer: null);

    public T Instantiate<T>(params ReadOnlySpan<object?> arguments) => (T)Instantiate(typeof(T), arguments);

    /// <summary>
    /// Goes straight to Create, so a binding of the type itself is ignored and the result is a new
    /// object.
    /// </summary>
    public object Instantiate(Type type, params ReadOnlySpan<object?> arguments) => Create(type, Argument.From(arguments));

    /// <summary>Builds and injects a blueprint before it joins the parent, and so before its first hooks run.</summary>
    public Node Instantiate(Blueprint blueprint, Node? parent = null)
    {
        var node = blueprint.Build();
        InjectTree(node);
        return (parent ?? Scenes.Active.Root).AddChild(node);
    }

    /// <summary>Sets an object's injected members and calls its inject methods, unless this container already has.</summary>
    public void Inject(object target)
    {
        var plan = InjectionPlan.Of(target.GetType());
        // Marked before the work starts, so a request that leads back to the same target ends here
        // instead of going round again.
        if (!plan.InjectsAfterConstruction || !_injected.TryAdd(target, null)) return;

        var succeeded = false;
        try
        {
            var injection = new MemberInjection(target, new Supply(this, plan, []), Chain);
            injection.SetMembers();
            injection.CallMethods();
            succeeded = true;
        }
        finally
        {
            // Without the mark, a later call can try again.
            if (!succeeded) _injected.Remove(target);
        }
    }

    /// <summary>Injects every component on and below a node, inactive ones too.</summary>
    public void InjectTree(Node node)
    {
        // Reused, since every look that a person puts on is injected; an injection that injects a tree gets its own.
        var components = _spareComponents ?? [];
        // Null while the list is in use, since a nested call that filled the same list would break
        // the loop below. After a throw it stays null, and the next call makes a new list.
        _spareComponents = null;
        node.CollectInChildren(components, includeInactive: true);
        foreach (var component in components) Inject(component);
        components.Clear();
        _spareComponents = components;
    }

    /// <summary>Creates the eager bindings, in the order they were bound.</summary>
    public void CreateEager()
    {
        // By index: creating one may bind more.
        for (var i = 0; i < _registrations.Count; i++)
        {
            // Provide returns a single object that an earlier one already caused to be built, so
            // it is not built twice.
            if (_registrations[i].IsEager) Provide(_registrations[i], consumer: null);
        }
    }

    /// <summary>Everything that this container itself binds as the type, each object once, in binding order.</summary>
    internal T[] ResolveOwn<T>() where T : class =>
        [.. Bound(typeof(T)).ToArray().Select(each => (T)Provide(each, null)).Distinct<T>(ReferenceEqualityComparer.Instance)];

    internal object? Find(Type type, object? id, Type? consumer)
    {
        if (type == typeof(Container) && id is null) return this;

        // The conditional search climbs through the parents before the general one begins, so a
        // parent's OnlyFor binding beats a general binding made here.
        var registration = Choose(type, id, consumer, conditional: true) ?? Choose(type, id, consumer, conditional: false);
        // The owner provides it, so its dependencies come from the owner's bindings, not from
        // those of the child that asked.
        if (registration is not null) return registration.Owner.Provide(registration, consumer);
        if (ElementOf(type) is not { } element) return null;

        // With no binding for the list type itself, its elements are gathered. The list is empty,
        // not null, when there are none.
        var all = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        Collect(element, id, consumer, all);
        return all;
    }

    internal bool IsBound(Type type, object? id, Type? consumer) =>
        Bound(type).Any(each => each.Serves(consumer, id)) || (Parent?.IsBound(type, id, consumer) ?? false);

    internal InjectionException Missing(Type type, object? id) =>
        Chain.Error($"Nothing is bound to {TypeNames.Of(type)}{(id is null ? "" : $" with the id '{id}'")}", type);

    internal object Create(Type type, ReadOnlySpan<Argument> arguments, SingleSlot? slot = null)
    {
        var plan = InjectionPlan.Of(type);
        var invoker = plan.Invoker ?? throw Chain.Error($"{TypeNames.Of(type)} cannot be constructed", type);
        var supply = new Supply(this, plan, arguments);
        var instance = Construct(type, slot, (invoker, supply), static made => New(made.invoker, made.supply));

        // TryAdd fails if the object was injected while being constructed, for instance by a
        // constructor that passes itself to Inject.
        var isNew = plan.InjectsAfterConstruction && _injected.TryAdd(instance, null);
        Complete(slot, isNew ? new MemberInjection(instance, supply, Chain) : null);
        return instance;
    }

    // Most constructors take a few values, which then need no array. They are found in order, as an array's would be.
    private static object New(ConstructorInvoker invoker, Supply supply)
    {
        var parameters = supply.Plan.Parameters;
        return parameters.Length switch
        {
            0 => invoker.Invoke(),
            1 => invoker.Invoke(supply.Get(parameters[0])),
            2 => invoker.Invoke(supply.Get(parameters[0]), supply.Get(parameters[1])),
            3 => invoker.Invoke(supply.Get(parameters[0]), supply.Get(parameters[1]), supply.Get(parameters[2])),
            4 => invoker.Invoke(
                supply.Get(parameters[0]), supply.Get(parameters[1]), supply.Get(parameters[2]), supply.Get(parameters[3])),
            _ => invoker.Invoke(supply.Get(parameters)),
        };
    }

    /// <summary>
    /// Accepts what a List can stand in for: IEnumerable&lt;Foo&gt; and IReadOnlyList&lt;Foo&gt;
    /// give Foo, while HashSet&lt;Foo&gt; and Foo[] give null.
    /// </summary>
    private static Type? ElementOf(Type type) =>
        type is { IsGenericType: true, GenericTypeArguments: [var element] } &&
        typeof(List<>).MakeGenericType(element).IsAssignableTo(type)
            ? element
            : null;

    // All members of a cycle are set before any of its inject methods is called.
    private static void Complete(SingleSlot? slot, MemberInjection? own)
    {
        // Taken out of the slot before running, so that they run once and the slot's list may
        // change meanwhile.
        MemberInjection[] waiting = slot is null ? [] : [.. slot.Waiting];
        slot?.Waiting.Clear();

        foreach (var injection in waiting) injection.SetMembers();
        own?.SetMembers();
        foreach (var injection in waiting) injection.CallMethods();
        own?.CallMethods();
    }

    private Registration Register(Type concrete, Type[] contracts)
    {
        // One registration stands under all its contracts, so a class bound with two interfaces
        // has three entries but one slot, and is created eagerly once.
        var registration = new Registration(this, contracts, concrete);
        _registrations.Add(registration);
        foreach (var contract in contracts)
        {
            if (!_byContract.TryGetValue(contract, out var bound)) _byContract[contract] = bound = [];
            bound.Add(registration);
        }

        return registration;
    }

    /// <summary>
    /// This is the live list. Whoever provides objects while going through it must copy it first,
    /// since building one may bind more.
    /// </summary>
    private IReadOnlyList<Registration> Bound(Type contract) =>
        _byContract.TryGetValue(contract, out var bound) ? bound : Array.Empty<Registration>();

    private Registration? Choose(Type type, object? id, Type? consumer, bool conditional)
    {
        Registration? chosen = null;
        var bound = Bound(type);
        for (var i = 0; i < bound.Count; i++)
        {
            var candidate = bound[i];
            if (candidate.IsConditional != conditional || !candidate.Serves(consumer, id)) continue;

            chosen ??= candidate;
            // The first match is kept, and a later one passes only if it repeats it. Anything else
            // is ambiguous and throws, rather than letting binding order decide.
            if (chosen == candidate || chosen.Repeats(candidate)) continue;

            var both = $"{TypeNames.Of(chosen.Concrete)} and {TypeNames.Of(candidate.Concrete)}";
            throw Chain.Error($"{TypeNames.Of(type)} is bound to both {both}", type);
        }

        // Parents are asked only when nothing here matches, so a nearer binding hides theirs
        // without counting as ambiguous.
        return chosen ?? Parent?.Choose(type, id, consumer, conditional);
    }

    private void Collect(Type type, object? id, Type? consumer, IList all)
    {
        // Parents go first, so the outermost container's objects lead the list.
        Parent?.Collect(type, id, consumer, all);
        foreach (var registration in Bound(type).Where(each => each.Serves(consumer, id)).ToArray())
        {
            var instance = Provide(registration, consumer);
            // Compared by reference: an alias and its target yield one entry, while equal but
            // separate objects both stay.
            if (!all.Cast<object>().Contains(instance, ReferenceEqualityComparer.Instance)) all.Add(instance);
        }
    }

    private object Provide(Registration registration, Type? consumer)
    {
        var type = registration.Concrete;
        if (registration.Instance is { } given)
        {
            Inject(given);
            return given;
        }

        // Comes before the slot, because the target's own binding decides how long the object
        // lives.
        if (registration.IsAlias) return Follow(registration, consumer);

        var slot = registration.IsTransient ? null : registration.Slot ?? SlotOf(registration);
        if (slot?.Instance is { } single) return single;
        // A depth means that this object's constructor is still running and something it needs has
        // asked for it. If A's constructor takes B and B has A as an injected member, B can wait
        // until A exists; if B's constructor takes A, neither can be finished.
        if (slot?.ConstructionDepth is { } depth)
        {
            throw Chain.CanWaitSince(depth)
                ? new UnderConstructionException(slot)
                : Chain.Error("Constructors need each other; make one of these an [Inject] member", type);
        }

        // Arguments given to the binding reach only Create; a method gets the container alone.
        return registration.Method is { } method ? Make(type, method, slot) : Create(type, registration.Arguments, slot);
    }

    /// <summary>
    /// The target is looked up without an id, whatever id the alias has, but for the same consumer.
    /// It must be bound itself, or this throws.
    /// </summary>
    private object Follow(Registration alias, Type? consumer) =>
        Construct(alias.Contracts[0], null, (container: this, alias.Concrete, consumer), static follow =>
            follow.container.Find(follow.Concrete, null, follow.consumer) ??
            throw follow.container.Missing(follow.Concrete, null));

    private object Make(Type type, Func<Container, object> method, SingleSlot? slot)
    {
        var made = Construct(type, slot, (container: this, method, type), static make =>
            make.method(make.container) ?? throw make.container.Chain.Error("A binding's method returned null", make.type));
        // The result's own members are left alone, but injections that waited for it must still
        // run.
        Complete(slot, null);
        return made;
    }

    /// <summary>
    /// Bindings that share an object take one slot, so whichever is asked for first builds it for
    /// both. The search covers this container alone, and its result is kept.
    /// </summary>
    private SingleSlot SlotOf(Registration registration) => registration.Slot ??=
        _registrations.Find(other => other.Slot is not null && other.SharesObjectWith(registration))?.Slot ?? new SingleSlot();

    // The state travels beside a static callback, so that building an object allocates no closure.
    private object Construct<TState>(Type type, SingleSlot? slot, TState state, Func<TState, object> construct)
    {
        Chain.Push(type, canWait: false);
        slot?.ConstructionDepth = Chain.Depth - 1;
        try
        {
            var instance = construct(state);
            // Reached only on success, so after a throw the slot stays empty and the next request
            // builds afresh.
            slot?.Instance = instance;
            return instance;
        }
        finally
        {
            // Cleared after a throw too; otherwise later requests would take the object for one
            // still under construction.
            slot?.ConstructionDepth = null;
            Chain.Pop();
        }
    }
}
