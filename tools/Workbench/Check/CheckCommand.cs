using System.CommandLine;

namespace Brantol.Workbench;

/// <summary>Lists the mistakes in the content.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load all content and report its mistakes, with file and line.");
        command.SetAction(_ =>
        {
            var mistakes = ContentCheck.Run();
            foreach (var mistake in mistakes) Console.WriteLine(mistake);
            Console.WriteLine(mistakes.Count == 0 ? "The content is sound." : $"{mistakes.Count} mistakes.");
            return mistakes.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
