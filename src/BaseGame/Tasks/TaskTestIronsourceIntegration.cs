using Brantol.Tasks;

namespace Brantol.Game;

/// <summary>The place in a graph of the ad mediation's self-check, which is never run. It completes at once.</summary>
public sealed class TaskTestIronsourceIntegration : Task;
