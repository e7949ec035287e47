using System.CommandLine;

namespace Brantol.Workbench;

/// <summary>The developers' commands. Each exits non-zero when what it checks does not hold.</summary>
internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Tools for working on Kestrafen.")
        {
            CheckCommand.Create(),
            ShotsCommand.Create(),
            BenchCommand.Create(),
            SoakCommand.Create(),
            PlayCommand.Create(),
        }.Parse(args).Invoke();
}
