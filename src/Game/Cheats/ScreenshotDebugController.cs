/*
 * Requests a screenshot under a name made from the local time.
 */
using Brantol.Engine.Input;
using Brantol.Engine.Rendering;

namespace Brantol.Kes.Game.Cheats;

/// <summary>O saves a picture of the window.</summary>
public sealed class ScreenshotDebugController
{
    public static void TakeScreenshot()
    {
        // The cast drops fractions, so two requests within the same second get the same path.
        var path = $"Screenshots/Scr_Kestrafen_{(long)(App.LocalNow - DateTime.UnixEpoch).TotalSeconds}.png";
        Debug.Log($"#Screenshot# Capturing Screenshot: {path}");
        Screenshots.Request(path);
    }

    public void RefreshDebugInput()
    {
        if (Keyboard.Typed.Contains('O')) TakeScreenshot();
    }
}
