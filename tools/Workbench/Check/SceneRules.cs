/*
 * Starts the game, collects nodes from the loaded scenes, the remaining cities and the built
 * blueprints, and inspects the components on them. Components are grouped by type, so that the
 * reflection which finds their mandatory properties runs once for each type. The tutorials are
 * then asked for variables that their graphs do not declare. ContentCheck calls this last, and
 * only with an empty report, because it needs a game that starts.
 */
using System.Reflection;
using Brantol.Engine.Graphs;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Content.World;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Workbench;

/// <summary>
/// Looks through everything that the builders make: the game's scenes, the cities and the catalog's blueprints.
/// </summary>
public static class SceneRules
{
    public static void Check(Report report)
    {
        // Kept until the method ends, as the nodes and the tutorial service are both used while
        // the game is up.
        using var game = TestGame.Start();
        var nodes = Scenes.Nodes(includeInactive: true).ToList();
        // Cities that are loaded already are in the list from the line above. Loading them again
        // would inspect them twice.
        foreach (var city in Cities.All.Where(city => !Scenes.IsLoaded(city.SceneName)))
            nodes.AddRange(Scenes.Load(city.SceneName, additive: true).Root.Subtree(includeInactive: true));
        // Catalog entries that do not resolve to a Blueprint are dropped by OfType.
        nodes.AddRange(Catalog.List("").Select(Catalog.Find<Blueprint>).OfType<Blueprint>()
            .SelectMany(blueprint => blueprint.Build().Subtree(includeInactive: true)));
        Check(nodes, report);
        CheckTutorialVariables(game, report);
    }

    /// <summary>
    /// Takes any nodes, without starting a game itself.
    /// </summary>
    public static void Check(IEnumerable<Node> nodes, Report report)
    {
        foreach (var kind in nodes.SelectMany(node => node.Components).GroupBy(component => component.GetType()))
        {
            var mandatory = MandatoryFields(kind.Key);
            foreach (var component in kind) Check(component, mandatory, report);
        }
    }

    // A variable that the graph lacks would be dropped without a word.
    private static void CheckTutorialVariables(TestGame game, Report report)
    {
        foreach (var tutorial in game.Get<ITutorialService>().Tutorials)
        {
            var (graph, names) = tutorial.FindUndeclaredVariables();
            foreach (var name in names)
                report.Add($"graphs/{graph}.yaml(1): expected a variable {name}, which the {tutorial.Id} tutorial sets.");
        }
    }

    // The compiler sees to required fields, unless a builder has talked its way out with a null.
    private static PropertyInfo[] MandatoryFields(Type type)
    {
        // Keeps auto-properties with a public setter and a reference type that is not marked
        // nullable. A string Name { get; set; } is in; a string? or a computed property is out,
        // and so is an int, which cannot be null.
        var nullability = new NullabilityInfoContext();
        return
        [
            .. type.GetProperties()
                .Where(field => field is { SetMethod.IsPublic: true, CanRead: true, PropertyType.IsValueType: false }
                && field.GetIndexParameters() is []
                && field.GetMethod!.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))
                && nullability.Create(field).ReadState == NullabilityState.NotNull),
        ];
    }

    private static void Check(Component component, PropertyInfo[] mandatory, Report report)
    {
        foreach (var field in mandatory.Where(field => field.GetValue(component) is null))
            report.Expect(false, component, $"its {field.Name} to be set");

        // A runner without a graph passes; only a graph that is named has to exist.
        if (component is GraphRunner { Graph: { } graph })
            report.Expect(App.Content.Exists($"graphs/{graph}.yaml"), component, $"a graph {graph}");
        // Looks up plain sprites that carry no Png of their own. Subclasses and names with a colon
        // are left alone.
        if (component is Image { Sprite: { Png: null } sprite } && sprite.GetType() == typeof(Sprite)
            && !sprite.Name.Contains(':'))
            report.Expect(Sprite.Find(sprite.Name) is not null, component, $"a picture {sprite.Name}");
        if (component is ISlotView slot) report.Expect(!IsInCycle(slot), component, "slot dependencies that end");
    }

    // A slot waits for the slot it depends on, so a loop of them would wait for ever.
    private static bool IsInCycle(ISlotView start)
    {
        // Remembers the slots passed, so the walk ends even when it runs into a loop that start is
        // not part of.
        HashSet<ISlotView> seen = [start];
        for (var slot = start.SlotDependency; slot is not null; slot = slot.SlotDependency)
        {
            // Only members of the loop are reported. With A waiting for B, and B and C for each
            // other, A gives false while B and C give true.
            if (!seen.Add(slot)) return slot == start;
        }

        return false;
    }
}
