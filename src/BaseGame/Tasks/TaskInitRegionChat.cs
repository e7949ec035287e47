using Brantol.Tasks;

namespace Brantol.Game;

/// <summary>The place in a graph of the regional chat, which needs no setting up. It completes at once.</summary>
public sealed class TaskInitRegionChat : Task;
