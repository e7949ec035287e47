using Brantol.Core.Server.Calls;

namespace Brantol.Core.InGame;

/// <summary>Takes the finished call of an in-game purchase, whether it succeeded or failed.</summary>
public delegate void OnInGamePurchaseEnds(CallInGame call);
