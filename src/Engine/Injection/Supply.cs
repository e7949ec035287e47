namespace Brantol.Engine.Injection;

/// <summary>Finds the values for one object: from its arguments where one fits, otherwise from the container.</summary>
internal readonly struct Supply
{
    private const int Unplaced = -1;

    private readonly Container _container;
    private readonly Argument[] _arguments;

    // The index of the dependency that each argument goes to: a spawn passes a few arguments to a type with many members.
    private readonly int[] _places;

    public Supply(Container container, InjectionPlan plan, Argument[] arguments)
    {
        _container = container;
        Plan = plan;
        _arguments = arguments;
        _places = arguments.Length == 0 ? [] : new int[arguments.Length];
        if (arguments.Length > 0) Place();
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
        var placed = Array.IndexOf(_places, dependency.Index);
        if (placed >= 0) return _arguments[placed].Value;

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
    private void Place()
    {
        Array.Fill(_places, Unplaced);
        foreach (var end in (ReadOnlySpan<int>)[Plan.Parameters.Length, Plan.Dependencies.Count])
        {
            for (var fit = Fit.SameType; fit <= Fit.Value; fit++)
            {
                for (var i = 0; i < _arguments.Length; i++)
                {
                    if (_places[i] == Unplaced) _places[i] = PlaceOf(_arguments[i], fit, end);
                }
            }
        }

        var left = Array.IndexOf(_places, Unplaced);
        if (left < 0) return;

        var unused = _arguments[left].Type is { } type ? TypeNames.Of(type) : "null";
        throw _container.Chain.Error($"Nothing takes the argument {unused}", Plan.Type);
    }

    private int PlaceOf(Argument argument, Fit fit, int end)
    {
        for (var i = 0; i < end; i++)
        {
            if (Array.IndexOf(_places, i) < 0 && Fits(argument, Plan.Dependencies[i], fit)) return i;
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
