namespace Brantol.Engine.Injection;

/// <summary>Finds the values for one object: from its arguments where one fits, otherwise from the container.</summary>
internal readonly struct Supply
{
    private const int Unplaced = -1;
    private const int MostPlacedOnStack = 16;

    private readonly Container _container;

    // Most objects get one argument or none, which then needs no array: a spawn makes many such objects.
    private readonly Argument _first;
    private readonly int _firstPlace;
    private readonly Argument[] _others;
    private readonly int[] _otherPlaces;

    public Supply(Container container, InjectionPlan plan, ReadOnlySpan<Argument> arguments)
    {
        _container = container;
        Plan = plan;
        (_first, _firstPlace, _others, _otherPlaces) = (default, Unplaced, [], []);
        if (arguments.IsEmpty) return;

        // The index of the dependency that each argument goes to.
        Span<int> places = arguments.Length <= MostPlacedOnStack ? stackalloc int[arguments.Length] : new int[arguments.Length];
        Place(arguments, places);
        (_first, _firstPlace) = (arguments[0], places[0]);
        if (arguments.Length > 1) (_others, _otherPlaces) = (arguments[1..].ToArray(), places[1..].ToArray());
    }

    private enum Fit
    {
        SameType,
        DeclaredType,
        Value,
    }

    public InjectionPlan Plan { get; }

    /// <summary>Null for an optional dependency that nothing supplies.</summary>
    public object? Get(Dependency dependency)
    {
        if (_firstPlace == dependency.Index) return _first.Value;

        var other = Array.IndexOf(_otherPlaces, dependency.Index);
        if (other >= 0) return _others[other].Value;

        return _container.Find(dependency.Type, dependency.Id, Plan.Type) ??
               (dependency.IsOptional ? dependency.Default : throw _container.Missing(dependency.Type, dependency.Id));
    }

    public object?[] Get(Dependency[] dependencies)
    {
        var values = dependencies.Length == 0 ? [] : new object?[dependencies.Length];
        for (var i = 0; i < values.Length; i++) values[i] = Get(dependencies[i]);
        return values;
    }

    // Closer fits go first, so that an argument does not take the place of a service whose interface it happens to share.
    private void Place(ReadOnlySpan<Argument> arguments, Span<int> places)
    {
        places.Fill(Unplaced);
        foreach (var end in (ReadOnlySpan<int>)[Plan.Parameters.Length, Plan.Dependencies.Count])
        {
            for (var fit = Fit.SameType; fit <= Fit.Value; fit++)
            {
                for (var i = 0; i < arguments.Length; i++)
                {
                    if (places[i] == Unplaced) places[i] = PlaceOf(arguments[i], places, fit, end);
                }
            }
        }

        var left = places.IndexOf(Unplaced);
        if (left < 0) return;

        var unused = arguments[left].Type is { } type ? TypeNames.Of(type) : "null";
        throw _container.Chain.Error($"Nothing takes the argument {unused}", Plan.Type);
    }

    private int PlaceOf(Argument argument, ReadOnlySpan<int> places, Fit fit, int end)
    {
        for (var i = 0; i < end; i++)
        {
            if (!places.Contains(i) && Fits(argument, Plan.Dependencies[i], fit)) return i;
        }

        return Unplaced;
    }

    private bool Fits(Argument argument, Dependency dependency, Fit fit) => fit switch
    {
        Fit.SameType => dependency.Type == argument.Type,
        Fit.DeclaredType => dependency.Type.IsAssignableFrom(argument.Type),
        _ when argument.Value is not null => dependency.Type.IsInstanceOfType(argument.Value),
        _ => (!dependency.Type.IsValueType || Nullable.GetUnderlyingType(dependency.Type) is not null) &&
             !_container.IsBound(dependency.Type, dependency.Id, Plan.Type),
    };
}
