using Brantol.Save.Secondary;

namespace Brantol.SaveCore;

/// <summary>The save callbacks as the game implements them.</summary>
public interface IGameSaveEventListener : ISaveEventListener;
