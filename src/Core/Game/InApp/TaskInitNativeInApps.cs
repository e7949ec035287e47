/*
 * Starts four systems in one step, the store first, and completes at once. The store service
 * answers on a later frame, so a completed task does not mean that products are known or can be
 * bought.
 */
using Brantol.Core.InGame;
using Brantol.Tasks;

namespace Brantol.Core.InApp;

/// <summary>Starts the store and the purchase services, without waiting for the catalogue.</summary>
public sealed class TaskInitNativeInApps : Task
{
    [Inject] private readonly INativeInAppSystem _store = null!;
    [Inject] private readonly IInAppSystem _inApps = null!;
    [Inject] private readonly ISalesSystem _sales = null!;
    [Inject] private readonly IInGameSystem _inGames = null!;

    protected override void DoStart()
    {
        DontRunAgain = false;
        _store.Initialize();
        _inApps.Initialize();
        _sales.Initialize();
        _inGames.Initialize();
        Complete();
    }
}
