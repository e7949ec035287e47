using Brantol.Tasks;

namespace Brantol.Game;

/// <summary>The place in a graph of downloaded assets. All of them ship with the game, so it completes at once.</summary>
public sealed class TaskLoadBundles : Task;
