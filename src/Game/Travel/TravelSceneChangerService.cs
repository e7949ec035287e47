using Brantol.Core;
using Brantol.Kes.Game.Root;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Travel;

namespace Brantol.Kes.Game.Travel;

/// <summary>Saves with the destination as the current city, and enters the game scene again.</summary>
public sealed class TravelSceneChangerService(
    GameSystem game,
    KesUISystem ui,
    Core.Kernel kernel,
    KernelSettings kernelSettings,
    ICitySystem cities,
    ISaveService save) : ITravelSceneChangerService
{
    public const string GameSceneName = "Kes - Game";

    public async AsyncTask TravelToCityScene(int cityLevel)
    {
        var scene = kernelSettings.GetSceneByName(GameSceneName)
            ?? throw new InvalidOperationException($"The kernel settings have no scene named {GameSceneName}.");

        cities.SetCityToLoad(cityLevel);
        ui.KesLoadingScreen.SetData(cityLevel);

        // The game runs on while the loading screen fades in, and what it did then would be in no save.
        game.Pause();
        game.SaveBeforeLeaving();

        // Offline earnings may still have been on their way, and the journey cannot do without this save.
        save.ReleaseSaves();

        kernel.EnterScene(scene, ui.KesLoadingScreen);
        while (kernel.changingMainScene) await Wait.EndOfFrame;
    }
}
