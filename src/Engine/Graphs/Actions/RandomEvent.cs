/*
 * Draws once on entry; without events it only finishes.
 */
namespace Brantol.Engine.Graphs.Actions;

/// <summary>Sends one of several events, by weight.</summary>
public sealed class RandomEvent : GraphAction
{
    public GraphEvent[] events = [];
    public float[] weights = [];

    protected override void OnEnter()
    {
        if (events.Length > 0) Send(events[Pick()]);
        Finish();
    }

    private int Pick()
    {
        var total = 0f;
        for (var i = 0; i < events.Length; i++) total += WeightOf(i);

        var roll = Rng.Source.NextSingle() * total;
        for (var i = 0; i < events.Length - 1; i++)
        {
            roll -= WeightOf(i);
            // With weights 1 and 3, a roll of 2.5 drops to 1.5 and falls through to the second
            // event. Being strict, this passes over a leading weight of zero.
            if (roll < 0) return i;
        }

        return events.Length - 1;
    }

    private float WeightOf(int index) => index < weights.Length ? weights[index] : 1;
}
