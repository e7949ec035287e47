/*
 * Turns the action names in graph files into types by reflection. Find compares a name with the
 * concrete GraphAction subclasses of the assemblies in the set, so an assembly has to be added
 * before its actions are looked up. What a scan finds stays in a static cache that all registries
 * share.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brantol.Engine.Graphs;

/// <summary>Finds action types by simple name or, where that is not unique, with the end of their namespace before it.</summary>
internal sealed class ActionRegistry
{
    private static readonly ConcurrentDictionary<Assembly, Type[]> Scanned = new();

    public HashSet<Assembly> Assemblies { get; } = [typeof(GraphAction).Assembly];

    /// <summary>Every action type of the known assemblies.</summary>
    public IEnumerable<Type> All => Types;

    private IEnumerable<Type> Types => Assemblies.SelectMany(assembly => Scanned.GetOrAdd(assembly, Scan));

    public void Add(Assembly assembly) => Assemblies.Add(assembly);

    public Type Find(YamlValue name)
    {
        // Without a dot LastIndexOf gives -1, so the slice starts at 0 and takes the whole text.
        var simpleName = name.Text[(name.Text.LastIndexOf('.') + 1)..];
        // The dots put before both sides make the end match by whole segments: "Doors.Open" fits
        // "Game.Doors.Open" but not "Game.TrapDoors.Open".
        var matches = Types.Where(type => NameOf(type) == simpleName)
            .Where(type => $".{FullName(type)}".EndsWith($".{name.Text}", StringComparison.Ordinal)).ToList();
        return matches switch
        {
            [var only] when only.GetConstructor(Type.EmptyTypes) is not null => only,
            [_] => throw name.Error($"expected {name.Text} to have a constructor without parameters"),
            [] => throw name.Unknown("an action", Types.Select(NameOf)),
            _ => throw name.Error($"expected {name.Text} qualified as one of {string.Join(", ", matches.Select(FullName))}"),
        };
    }

    private static string NameOf(Type type) => type == typeof(Actions.WaitAction) ? "Wait" : type.Name;

    public static string FullName(Type type) => $"{type.Namespace}.{NameOf(type)}";

    private static Type[] Scan(Assembly assembly) =>
        Array.FindAll(assembly.GetTypes(), type => type.IsSubclassOf(typeof(GraphAction)) && !type.IsAbstract);
}
