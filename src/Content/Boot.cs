using System.Reflection;
using Brantol.Assets;
using Brantol.Core;
using Brantol.Core.Goals.Secondary;
using Brantol.Engine.Graphs;
using Brantol.Help;
using Brantol.Kes.Content.BaseTemplate;
using Brantol.Kes.Content.Figures;
using Brantol.Kes.Content.Startup;
using Brantol.Kes.Content.World;
using Brantol.Kes.Game.Root;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;

namespace Brantol.Kes.Content;

/// <summary>The game's one entry point, for the window and for tests alike.</summary>
public static class Boot
{
    private static Assembly[] Layers =>
    [
        typeof(GameStaticModel).Assembly,
        typeof(ZonesModuleInstaller).Assembly,
        typeof(KesZoneController).Assembly,
        typeof(GameSystem).Assembly,
    ];

    /// <summary>Does the reflection and reading that all games in a process share. Any spare runtime will do.</summary>
    public static void WarmUp()
    {
        foreach (var layer in Layers) Container.WarmUp(layer);
        GraphLibrary.Current.Register(Layers);
        foreach (var folder in new[] { "zones", "shows", "people", "vehicles", "tutorial" }) GraphLibrary.Current.LoadAll(folder);
    }

    /// <summary>Sets the game up in the current runtime. The kernel takes over in the next frame.</summary>
    public static void Start()
    {
        Register();
        Scenes.BuildRoot(RootContext.Build);
        Scenes.Load(StartScene.Name);
    }

    /// <summary>Sets the base-game template up in the studio's place. Its server must have the template's tables.</summary>
    public static void StartTemplate()
    {
        Register();
        TemplatePrizes.RegisterAssets();
        Scenes.Register(TemplateStartScene.Name, TemplateStartScene.Build);
        Scenes.Register(TemplateScene.Name, TemplateScene.Build);
        Scenes.BuildRoot(TemplateRoot.Build);
        Scenes.Load(TemplateStartScene.Name);
    }

    /// <summary>Makes the assets, graph actions and scenes known, without starting anything.</summary>
    public static void Register()
    {
        RegisterAssets();
        GraphLibrary.Current.Register(Layers);
        Scenes.Register(StartScene.Name, StartScene.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
        CityScene.RegisterAll();
    }

    private static void RegisterAssets()
    {
        Catalog.Add(Atlas.CatalogPath, new Atlas());
        Catalog.Add(GoalsSettings.FILE_NAME, new GoalsSettings());
        Catalog.Add(HelpshiftSettings.FileName, new HelpshiftSettings());
        FigureSettings.RegisterAssets();
    }
}
