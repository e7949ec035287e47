/*
 * Compares the clock with the run's timestamps at each read, so nothing here needs refreshing.
 */
using Brantol.Core.Game.Utils;

namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Tells by the server's clock where a rotating event stands.</summary>
public sealed class RotatingEventController(RotatingEventModel model, ITimeProvider clock)
{
    public RotatingEventModel Model => model;

    public bool shouldShow => clock.Time >= model.data.showTimestamp && !hasFinished;
    public bool hasStarted => clock.Time >= model.data.startTimestamp;
    public bool hasFinished => clock.Time >= model.data.finishTimestamp;
    public bool isActive => hasStarted && !hasFinished;
    /// <summary>
    /// Goes negative once the moment has passed: with a start of 1000 and a clock of 1030 it gives
    /// -30.
    /// </summary>
    public int timeToStart => (int)(model.data.startTimestamp - clock.Time);
    public int timeToFinish => (int)(model.data.finishTimestamp - clock.Time);
}
