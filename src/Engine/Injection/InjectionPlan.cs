/*
 * Reflects over a type to list what must be supplied to construct and fill it, cached per type
 * through Of. The private constructor picks a constructor, numbers its parameters, then walks the
 * members from the base class down. Add takes each index from one shared list, and Supply matches
 * run-time arguments to those indexes, so constructor parameters must be added first.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brantol.Engine.Injection;

/// <summary>What a type needs from the container, found by reflection once per process.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        Type = type;
        // Tuples compare left to right with false below true, so a marked private constructor
        // without parameters (true, false, 0) beats an unmarked public one with three (false,
        // true, 3). An abstract type gets none, yet its members are still gathered.
        Constructor = type.IsAbstract
            ? null
            : type.GetConstructors(Declared).MaxBy(each => (Mark(each) is not null, each.IsPublic, each.GetParameters().Length));
        Parameters = Constructor is null ? [] : AddParameters(Constructor);
        AddMembers(type);
    }

    public Type Type { get; }
    public ConstructorInfo? Constructor { get; }

    /// <summary>Calls the constructor with its values one by one, where an invoke with an array would allocate one.</summary>
    public ConstructorInvoker? Invoker => field ??= Constructor is null ? null : ConstructorInvoker.Create(Constructor);

    public Dependency[] Parameters { get; }
    public List<(Dependency Dependency, Action<object, object?> Set)> Members { get; } = [];
    public List<(MethodInfo Method, Dependency[] Parameters)> Methods { get; } = [];
    public List<Dependency> Dependencies { get; } = [];

    public bool InjectsAfterConstruction => Members.Count > 0 || Methods.Count > 0;

    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));

    private static InjectAttribute? Mark(MemberInfo member) => member.GetCustomAttribute<InjectAttribute>(inherit: false);

    private void AddMembers(Type type)
    {
        // Base members are added first, so they are filled before derived ones. The recursion is
        // needed because DeclaredOnly shows one level at a time, and it also reaches the private
        // members of base classes.
        if (type.BaseType is { } baseType) AddMembers(baseType);

        foreach (var field in type.GetFields(Declared))
        {
            if (Mark(field) is { } mark) Members.Add((Add(field.FieldType, mark.Id, mark.Optional), field.SetValue));
        }

        foreach (var property in type.GetProperties(Declared))
        {
            if (Mark(property) is not { } mark) continue;
            if (!property.CanWrite) throw new InjectionException($"{TypeNames.Of(type)}.{property.Name} needs a setter.");

            Members.Add((Add(property.PropertyType, mark.Id, mark.Optional), property.SetValue));
        }

        var marked = type.GetMethods(Declared).Where(each => Mark(each) is not null);
        // GetMethods promises no order, so sorting by token keeps the calls within a type
        // repeatable.
        foreach (var method in marked.OrderBy(each => each.MetadataToken))
        {
            // An override is reached through the method that it overrides.
            var original = method.GetBaseDefinition();
            // Invoking the base method dispatches to the override, so listing both would run the
            // override twice.
            if (Methods.Exists(known => known.Method.GetBaseDefinition().HasSameMetadataDefinitionAs(original))) continue;

            Methods.Add((method, AddParameters(method)));
        }
    }

    private Dependency[] AddParameters(MethodBase method) => Array.ConvertAll(method.GetParameters(), parameter =>
    {
        var mark = parameter.GetCustomAttribute<InjectAttribute>();
        return parameter.HasDefaultValue
            ? Add(parameter.ParameterType, mark?.Id, isOptional: true, parameter.DefaultValue)
            : Add(parameter.ParameterType, mark?.Id, mark?.Optional ?? false);
    });

    /// <summary>
    /// The count before adding is the index: after two constructor parameters, 0 and 1, the first
    /// member gets 2.
    /// </summary>
    private Dependency Add(Type type, object? id, bool isOptional, object? fallback = null)
    {
        Dependencies.Add(new Dependency(Dependencies.Count, type, id, isOptional, fallback));
        return Dependencies[^1];
    }
}
