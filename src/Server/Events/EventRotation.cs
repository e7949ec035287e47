namespace Kestrafen.Server.Events;

/// <summary>Runs the events one after another without end. The clock alone decides, so a run keeps its id for good.</summary>
internal static class EventRotation
{
    /// <summary>Only at login: a running game must see its event finish, not turn into the next one.</summary>
    public static void Enrol(Call call, Player player)
    {
        var current = Current(call.Data, call.Now);

        // Setting the clock back must not open an earlier run, and with it its rewards, again.
        if (current?.startTimestamp < player.Event?.startTimestamp) return;

        if (current?.id != player.Event?.id) player.ClaimedEventRewards.Clear();
        player.Event = current;
    }

    /// <summary>A run stays current through the rest after it, in which the client shows its recap.</summary>
    private static ScheduledEvent? Current(GameData data, long now)
    {
        var settings = data.Settings;
        if (data.Events.Count == 0 || settings.EventRunHours == 0 || now < settings.EventEpoch) return null;

        const long hour = Call.SecondsPerHour;
        var period = (settings.EventAnnounceHours + settings.EventRunHours + settings.EventRestHours) * hour;
        var run = (now - settings.EventEpoch) / period;
        var template = data.Events.GetAt((int)(run % data.Events.Count)).Key;
        var show = settings.EventEpoch + run * period;
        var start = show + settings.EventAnnounceHours * hour;
        return new ScheduledEvent($"{template}_{run}", template, show, start, start + settings.EventRunHours * hour);
    }
}
