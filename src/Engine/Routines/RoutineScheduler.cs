/*
 * Goes through the running routines twice a frame, in the Routines phase and again at EndOfFrame;
 * Routine.Resume goes on only in the pass that suits its wait, while Routine.Begin and
 * Routine.Stop add to and remove from the set.
 */
namespace Brantol.Engine;

/// <summary>Resumes waiting routines in the order in which they first waited.</summary>
internal sealed class RoutineScheduler : IFrameSystem
{
    public RoutineScheduler() => Runtime.Current.Add(new EndOfFramePass(this));

    public OrderedSet<Routine> Running { get; } = new();
    public FramePhase Phase => FramePhase.Routines;

    public void Update() => Resume(atEndOfFrame: false);

    private void Resume(bool atEndOfFrame)
    {
        foreach (var routine in Running) routine.Resume(atEndOfFrame);
    }

    private sealed class EndOfFramePass(RoutineScheduler scheduler) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.EndOfFrame;

        public void Update() => scheduler.Resume(atEndOfFrame: true);
    }
}
