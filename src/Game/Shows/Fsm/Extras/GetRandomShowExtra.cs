using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Extras;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>Picks one of the extras who are in their places.</summary>
public abstract class GetRandomShowExtra<T> : ShowFsmBaseAction where T : ExtraPeopleController
{
    public Var<int> outputPeopleId = new();

    /// <summary>Graphs may set it, but it does not change the pick.</summary>
    public Var<bool> checkOutputToAvoidRepeat = new();

    public GraphEvent extrasNotFoundEvent;

    protected abstract IReadOnlyList<T> GetExtras();

    protected sealed override void OnEnterInternal()
    {
        var arrived = GetExtras().Where(extra => extra.Model.ArrivedToShow).ToList();
        if (arrived.Count == 0)
        {
            Send(extrasNotFoundEvent);
            return;
        }

        var chosen = Rng.Pick(arrived);
        outputPeopleId.Value = chosen.Model.Id;
        OnExtraSelectedInternal(chosen);
    }

    protected virtual void OnExtraSelectedInternal(T extra) { }
}
