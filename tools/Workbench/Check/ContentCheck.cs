using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Kes.Content;
using Brantol.Kes.Content.World;
using Kestrafen.Server.Data;

namespace Brantol.Workbench;

/// <summary>Checks everything that is authored against what the code assumes of it.</summary>
public static class ContentCheck
{
    public static IReadOnlyList<string> Run()
    {
        var report = new Report();
        try
        {
            CheckFiles(Tables.Load(), report);
            foreach (var city in Cities.All) new LayoutRules(city, report).Check();
        }
        catch (Exception mistake) when (mistake is TableException or ContentException)
        {
            report.Add(mistake.Message);
        }

        // The game may not start on broken files, and would say less clearly why.
        if (report.Mistakes.Count == 0) SceneRules.Check(report);
        return report.Mistakes;
    }

    /// <summary>The game's graph actions that no graph uses.</summary>
    public static List<string> UnusedActions()
    {
        using var host = new HeadlessHost();
        Boot.Register();
        return GraphLint.UnusedActions();
    }

    /// <summary>The checks that need no running game.</summary>
    public static void CheckFiles(Tables tables, Report report)
    {
        using var host = new HeadlessHost();
        Boot.Register();
        foreach (var mistake in GraphLint.CheckAll()) report.Add(mistake);
        UnusableActions.Check(GraphLint.UnusedActions(), report);
        new TableRules(tables, report).Check();
        new KeyRules(tables, report).Check();
        foreach (var city in Cities.All) new CityRules(city, tables, report).Check();
    }
}
