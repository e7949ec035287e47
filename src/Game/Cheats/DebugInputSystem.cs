using Brantol.Engine.Input;

namespace Brantol.Kes.Game.Cheats;

/// <summary>Reads the developers' keys, which all go with the left shift key. Call it once a frame.</summary>
public sealed class DebugInputSystem(
    TimeDebugController time,
    ScreenshotDebugController screenshot,
    CurrencyDebugController currency,
    SaveDebugController save,
    ZonesDebugController zones,
    DayTimeDebugController dayTime,
    TravelDebugController travel)
{
    public void RefreshDebugInput()
    {
        if (Keyboard.IsLeftShiftDown)
        {
            time.RefreshDebugInput();
            screenshot.RefreshDebugInput();
            currency.RefreshDebugInput();
            save.RefreshDebugInput();
            zones.RefreshDebugInput();
            dayTime.RefreshDebugInput();
            travel.RefreshDebugInput();
        }

        dayTime.Refresh();
    }
}
