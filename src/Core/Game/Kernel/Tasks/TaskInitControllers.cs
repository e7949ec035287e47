using Brantol.Tasks;

namespace brantol.kernel;

/// <summary>A point in a graph for other tasks to depend on. It completes as soon as it starts.</summary>
public sealed class TaskInitControllers : Task;
