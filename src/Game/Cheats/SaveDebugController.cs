using Brantol.Engine.Input;
using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Game.Cheats;

/// <summary>S saves the game.</summary>
public sealed class SaveDebugController(ISaveService save)
{
    public void RefreshDebugInput()
    {
        if (Keyboard.Typed.Contains('S')) save.Save();
    }
}
