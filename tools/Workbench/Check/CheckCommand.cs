/*
 * Defines the check command, which prints the mistakes that ContentCheck finds, and its subcommand
 * for unused graph actions. Only mistakes make the exit code 1.
 */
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
            // Unused actions are given for information and do not change the exit code.
            Console.WriteLine($"{ContentCheck.UnusedActions().Count} graph actions are in no graph ('check actions' lists them).");
            return mistakes.Count == 0 ? 0 : 1;
        });
        command.Subcommands.Add(ActionsCommand());
        return command;
    }

    private static Command ActionsCommand()
    {
        var command = new Command("actions", "List the graph actions that no graph uses, and why.");
        command.SetAction(_ =>
        {
            var unused = ContentCheck.UnusedActions();
            // Reasons are kept under the simple name, so the name is shortened for the lookup but
            // printed in full.
            foreach (var name in unused)
                Console.WriteLine($"{name}: {UnusableActions.Reasons.GetValueOrDefault(UnusableActions.SimpleName(name), "no reason")}");
            Console.WriteLine($"{unused.Count} graph actions are in no graph.");
            return 0;
        });
        return command;
    }
}
