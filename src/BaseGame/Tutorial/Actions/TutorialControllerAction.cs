using Brantol.Core.Tutorial;
using Brantol.Engine.Graphs;

namespace brantol.tutorial.actions;

/// <summary>An action of a graph that shares its node with a tutorial controller.</summary>
public abstract class TutorialControllerAction : GraphAction
{
    protected TutorialController Controller => Owner.Require<TutorialController>();
}
