using System.CommandLine;
using System.Runtime.InteropServices;
using System.Threading;
using Brantol.Desktop.Audio;
using Brantol.Kes.Content;
using Brantol.Kes.Content.BaseTemplate;
using Brantol.Kes.Content.Startup;

namespace Brantol.Desktop;

/// <summary>Reads the command line and plays the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "Where the save, the preferences and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.DefaultLocation),
        };
        var size = WindowSize.CreateOption();
        var server = new Option<Uri?>("--server")
        {
            Description = "A game server to use instead of the built-in one.",
            HelpName = "URL",
            CustomParser = result =>
            {
                if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
                    return url;

                result.AddError("--server takes an http or https address.");
                return null;
            },
        };

        var scene = new Option<int>("--scene")
        {
            Description = $"The scene to open: {GameScene.Id} is the studio, {TemplateScene.Id} the base-game template.",
            HelpName = "ID",
            DefaultValueFactory = _ => GameScene.Id,
        }.AcceptOnlyFromAmong($"{GameScene.Id}", $"{TemplateScene.Id}");

        var command = new RootCommand("Kestrafen: run a television studio.") { data, size, server };
#if DEBUG
        command.Add(scene);
#endif
        command.SetAction(result => Play(
            result.GetRequiredValue(data).FullName, result.GetValue(size), result.GetValue(server),
            result.GetValue(scene) == TemplateScene.Id));
        return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Play(string dataLocation, WindowSize size, Uri? server, bool isTemplate)
    {
        using var lean = NativeHeap.KeepLean();
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

        // The template has tables, a database and preferences of its own.
        var subfolder = isTemplate ? TemplateScene.Folder : "";
        if (!DataFolder.TryClaim(Path.Combine(dataLocation, subfolder), out var folder, out var problem))
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        HeadStart.WarmUp(folder.Location);
        GameWindow.RouteLibraryLog();
        using (folder)
        using (var log = new LogFile(folder.Location))
        using (var builtIn = server is null ? new BuiltInServer(folder.Location, subfolder, log) : null)
        using (var speakers = SoundDevice.TryOpen())
        {
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);
            var headStart = new HeadStart(
                () => DesktopHost.Create(folder.Location, log, speakers, server ?? BuiltInServer.Address, builtIn),
                size,
                () =>
                {
                    builtIn?.PackageGameData();
                    if (isTemplate) Boot.StartTemplate();
                    else Boot.Start();
                });
            using var window = new GameWindow(size);
            using var painter = new FramePainter(window);
            var hasServer = builtIn?.AwaitStart() ?? true;
            var runtime = headStart.TakeOver();
            if (!hasServer) return 1;

            Log.Info($"Kestrafen {App.Version}, drawn by {window.Rasteriser}.");
            if (speakers is null) Log.Info("There is no sound device, so the game is silent.");

            GameLoop.Run(runtime, window, painter, speakers, stop.Token);
            runtime.Quit();
        }

        return 0;

        void Stop(PosixSignalContext signal)
        {
            // The frame loop quits in good order; a second signal ends a game that is stuck.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }
}
