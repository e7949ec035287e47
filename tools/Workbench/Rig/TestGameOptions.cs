using Brantol.Engine.Headless;
using Brantol.Kes.Content.BaseTemplate;
using Brantol.Kes.Content.Startup;
using Brantol.Kes.Game.Tutorial;

namespace Brantol.Workbench;

/// <summary>What a <see cref="TestGame"/> runs on.</summary>
public sealed record TestGameOptions
{
    /// <summary>What a new player gets: every tutorial is still to come.</summary>
    public static TestGameOptions FirstStart => new() { Tutorials = Enum.GetValues<EKesTutorial>() };

    /// <summary>The base-game template, as <c>--scene 2</c> opens it.</summary>
    public static TestGameOptions Template => new() { Scene = TemplateScene.Id, IsDebugBuild = true };

    /// <summary>The id of the scene to play: the studio's or the template's.</summary>
    public int Scene { get; init; } = GameScene.Id;

    /// <summary>The tutorials that are still to be played. The others are done, and by default that is all of them.</summary>
    public IReadOnlyCollection<EKesTutorial> Tutorials { get; init; } = [];

    /// <summary>Seeds the game's chance and the server's draws.</summary>
    public int Seed { get; init; } = 1;

    public bool IsDebugBuild { get; init; }

    /// <summary>For a game that starts on another date or in another time zone.</summary>
    public ManualClock? Clock { get; init; }

    /// <summary>Tables that the server has beside the game's own, by their paths under <c>content/data</c>.</summary>
    public Dictionary<string, string> ExtraTables { get; init; } = [];

    /// <summary>A data folder that outlives the game. Without one, a temporary folder is used and deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Changes what each runtime is given.</summary>
    public Func<Host, Host>? Configure { get; init; }

    /// <summary>Runs once before the first launch, to put a save in place for example.</summary>
    public Action<TestGame>? Prepare { get; init; }
}
