using Brantol.Engine.Input;

namespace Brantol.Kes.Game.Cheats;

/// <summary>1 to 8 set the speed of time.</summary>
public sealed class TimeDebugController
{
    public void RefreshDebugInput()
    {
        for (var key = Key.Digit1; key <= Key.Digit8; key++)
        {
            if (Keyboard.WentDown(key)) Frame.TimeScale = key - Key.Digit1 + 1;
        }
    }
}
