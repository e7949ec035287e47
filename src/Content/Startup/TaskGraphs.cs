using Brantol.Tasks;

namespace Brantol.Kes.Content.Startup;

/// <summary>Builds graphs of tasks. A task is added after those it waits for, so that a chain can run in one frame.</summary>
public static class TaskGraphs
{
    public static TaskManager AddGraph(this Node parent, string name)
    {
        var node = parent.AddChild(name);
        return node.Add(new TaskManager { TaskContainer = node });
    }

    extension(TaskManager graph)
    {
        public T Add<T>(T task, params Task[] after) where T : Task
        {
            task.Dependencies = after;
            return graph.Node.AddChild(task.GetType().Name).Add(task);
        }

        /// <summary>Adds a task that holds back whoever waits for the graph, such as a loading screen.</summary>
        public T AddBoot<T>(T task, params Task[] after) where T : Task
        {
            task.IsBoot = true;
            return graph.Add(task, after);
        }

        /// <summary>Adds boot tasks that run one after the other.</summary>
        public TaskManager Chain(params Task[] tasks)
        {
            Task[] previous = [];
            foreach (var task in tasks) previous = [graph.AddBoot(task, previous)];
            return graph;
        }
    }
}
