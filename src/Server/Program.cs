/*
 * Parses the command line and runs a GameServer until it is cancelled. Main declares the two
 * options and hands their values to ServeAsync, whose result becomes the exit code: 0 after a
 * requested stop, 1 when one of the listed failures is caught.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;

namespace Kestrafen.Server;

/// <summary>Runs the game server alone, until it is told to stop.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds the database.",
            DefaultValueFactory = _ =>
                Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Kestrafen"),
        };
        var urls = new Option<string>("--urls")
        {
            Description = "The address to listen on. Port 0 takes a free one.",
            DefaultValueFactory = _ => ServerOptions.FreeLoopbackPort,
        };

        var command = new RootCommand("The Kestrafen game server.") { data, urls };
        // The library cancels this token on Ctrl+C or a termination signal, which ends the wait in
        // ServeAsync.
        command.SetAction((parsed, stop) => ServeAsync(parsed.GetRequiredValue(data), parsed.GetRequiredValue(urls), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> ServeAsync(string dataFolder, string url, CancellationToken stop)
    {
        // Created outside the try, so that the logger still works in the catch, after the server
        // has been disposed.
        using var logging = LoggerFactory.Create(builder => builder.AddSimpleConsole(console => console.SingleLine = true));
        var log = logging.CreateLogger("Server");
        try
        {
            using var server = GameServer.Start(new ServerOptions { DataFolder = dataFolder, Url = url, Log = log });
            log.LogInformation("Listening on {Address}", server.Address);
            // SuppressThrowing turns the cancellation into a plain return, so a stop goes on to
            // the 0 below and disposes the server on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is TableException or IOException or FormatException or InvalidOperationException)
        {
            log.LogCritical("Unable to start: {Reason}", error.Message);
            return 1;
        }
    }
}
