/*
 * Turns a fixed table of tutorials into one settings component on the caller's node. Build walks
 * the table in order, and for each row BuildView hangs a child node under that same parent with a
 * graph runner and a view on it. The settings then hold each row's id, step count and view in
 * table order.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Tutorial;

namespace Brantol.Kes.Content.Startup;

/// <summary>The game scene's tutorials, in the order of their offering. The steps count a start and an end too.</summary>
internal static class Tutorials
{
    /// <summary>
    /// Since the count takes in a start and an end, a 2 has nothing in between, while "initial"
    /// with 4 has two steps of its own.
    /// </summary>
    private static readonly (EKesTutorial Id, string Graph, int Steps)[] All =
    [
        (EKesTutorial.Initial, "initial", 4),
        (EKesTutorial.ShowFlow_Reception, "reception", 2),
        (EKesTutorial.ShowFlow_Beautician, "beautician", 2),
        (EKesTutorial.ShowFlow_Recording, "recording", 2),
        (EKesTutorial.ShowFlow_Stats, "stats", 3),
        (EKesTutorial.RestroomFlow, "restroom", 3),
        (EKesTutorial.HireCleaner, "hire-cleaner", 2),
        (EKesTutorial.HireMaintenance, "hire-maintenance", 2),
        (EKesTutorial.StartBuildControl, "start-build-control", 2),
        (EKesTutorial.FinishBuildControl, "finish-build-control", 2),
        (EKesTutorial.StarHostData, "star-host", 2),
        (EKesTutorial.Evolution_Start, "evolution", 2),
        (EKesTutorial.SecondStation, "second-station", 2),
        (EKesTutorial.ThirdStation, "third-station", 2),
        (EKesTutorial.StartTelethon, "start-telethon", 2),
        (EKesTutorial.TelethonFlow, "telethon", 2),
    ];

    public static TutorialSettings Build(Node node) => node.Add(new TutorialSettings
    {
        Tutorials = [.. All.Select(each => new TutorialSetting(each.Id, each.Steps, BuildView(node, each.Id, each.Graph)))],
    });

    private static TutorialView BuildView(Node parent, EKesTutorial id, string graph)
    {
        var node = parent.AddChild(id.ToString());
        // The node is switched off before the runner and the view join it, so neither is added to
        // an active node.
        node.SetActive(false);
        node.Add(new GraphRunner { Graph = $"tutorial/{graph}" });
        return node.Add(new TutorialView(id));
    }
}
