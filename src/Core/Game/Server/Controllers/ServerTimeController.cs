using Brantol.Core.Game.Utils;
using Brantol.Messaging;

namespace brantol.coreserver.controllers;

/// <summary>The server's clock: the time of the last login reply, advanced by the device's own clock.</summary>
public sealed class ServerTimeController(IMessageBusGlobalSubscriber messageBus) : ITickable, ITimeProvider
{
    private int _localTimeWhenReferenceSetted;
    private float _timeElapsed;

    public int ServerReferenceTime
    {
        get;
        set
        {
            field = value;
            _localTimeWhenReferenceSetted = DeviceTime;
        }
    }

    public int Time => GetServerTimestamp();

    private static int DeviceTime => (int)(App.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public int GetDelta() => DeviceTime - _localTimeWhenReferenceSetted;

    public int GetServerTimestamp() => ServerReferenceTime + GetDelta();

    public DateTime GetServerTime() => DateTime.UnixEpoch.AddSeconds(GetServerTimestamp());

    // The two readings lie a moment apart, which would turn a whole hour into 0:59:59.
    public int GetHoursDifferenceWithServer() => (int)Math.Round((App.LocalNow - App.UtcNow).TotalMinutes) / 60;

    public void Tick()
    {
        if (_timeElapsed < 1)
        {
            // Real seconds: the capped frame delta would fall behind below ten frames a second.
            _timeElapsed += Frame.RealDelta;
            return;
        }

        _timeElapsed -= 1;
        messageBus.Notify(new SecondElapsedEvent(Time));
    }

    /// <summary>Posted about once a second, for countdowns.</summary>
    public readonly record struct SecondElapsedEvent(int Time) : IMessageBusEvent;
}
