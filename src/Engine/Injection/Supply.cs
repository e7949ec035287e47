namespace Brantol.Engine.Injection;

/// <summary>Finds the values for one object: from its arguments where one fits, otherwise from the container.</summary>
internal sealed class Supply
{
    private readonly Container _container;
    private readonly Argument?[] _placed;

    public Supply(Container container, InjectionPlan plan, Argument[] arguments)
    {
        _container = container;
        Plan = plan;
        _placed = arguments.Length == 0 ? [] : new Argument?[plan.Dependencies.Count];
        if (arguments.Length > 0) Place([.. arguments]);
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
        if (_placed.Length > 0 && _placed[dependency.Index] is { } argument) return argument.Value;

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
    private void Place(List<Argument> left)
    {
        foreach (var end in (ReadOnlySpan<int>)[Plan.Parameters.Length, Plan.Dependencies.Count])
        {
            for (var fit = Fit.SameType; fit <= Fit.Value; fit++)
            {
                for (var i = 0; i < left.Count; i++)
                {
                    if (TryPlace(left[i], fit, end)) left.RemoveAt(i--);
                }
            }
        }

        if (left.Count == 0) return;

        var unused = left[0].Type is { } type ? TypeNames.Of(type) : "null";
        throw _container.Chain.Error($"Nothing takes the argument {unused}", Plan.Type);
    }

    private bool TryPlace(Argument argument, Fit fit, int end)
    {
        for (var i = 0; i < end; i++)
        {
            if (_placed[i] is not null || !Fits(argument, Plan.Dependencies[i], fit)) continue;

            _placed[i] = argument;
            return true;
        }

        return false;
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
