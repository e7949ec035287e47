/*
 * Three triggers lead to two graphs. A sync error on the global bus and a return from a long pause
 * both go through Restart, which starts RestartTasks, while OnUpdate starts InactivityTasks. The
 * pause is measured in server time, the spell without touches in frame time. Settings, server time
 * and user are optional, and a check that lacks one it needs does not fire.
 */
using brantol.coreserver.controllers;
using Brantol.Core.Server;
using Brantol.Engine.Input;
using Brantol.Messaging;
using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Restarts the game after a sync error or a long pause, and runs a graph after a spell without touches.</summary>
public sealed class RestartManager : Component
{
    [Inject(Optional = true)] private readonly KernelSettings? _settings = null;
    [Inject(Optional = true)] private readonly ServerTimeController? _serverTime = null;
    [Inject(Optional = true)] private readonly UserModel? _user = null;

    private IMessageBusGlobalSubscriber? _messageBus;
    private DateTime? _pauseTime;
    private double _lastTouchTime;

    public required TaskManager RestartTasks { get; init; }

    public required TaskManager InactivityTasks { get; init; }

    /// <summary>Set while leaving the app is expected, as when paying.</summary>
    public bool isMinimizedCheckDisabled { get; set; }

    /// <summary>Enabling the check counts as a touch. It fires once and then disables itself.</summary>
    public bool isInactivityCheckDisabled
    {
        get;
        set
        {
            field = value;
            if (!value) _lastTouchTime = Frame.Time;
        }
    } = true;

    public void Restart()
    {
        // Both switches go back to their starting values before the graph runs, so a pause check
        // turned off earlier does not stay off after the restart.
        isMinimizedCheckDisabled = false;
        isInactivityCheckDisabled = true;
        RestartTasks.StartTasks();
    }

    protected override void OnUpdate()
    {
        if (isInactivityCheckDisabled || _user is null || _settings is null) return;

        // A release counts as well as a press, so the spell is measured from the end of a long
        // hold.
        if (Pointer.WentDown || Pointer.WentUp)
        {
            _lastTouchTime = Frame.Time;
        }
        else if (!Pointer.IsDown && !_user.isTutorialRunning && Frame.Time - _lastTouchTime >= _settings.MaxInactivityDuration)
        {
            // Disabled before the graph starts, or the next frame would start it again.
            isInactivityCheckDisabled = true;
            InactivityTasks.StartTasks();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (_serverTime?.GetServerTime() is not { } now) return;

        // With a limit of 60, a return after 75 seconds restarts, and one after 59 only counts as
        // a touch. Without a recorded pause or settings the comparison is false, which also leads
        // to the touch.
        if (paused) _pauseTime = now;
        else if (!isMinimizedCheckDisabled && (now - _pauseTime)?.TotalSeconds >= _settings?.MaxMinimizedDuration) Restart();
        else _lastTouchTime = Frame.Time;
    }

    protected override void OnDestroyed() => _messageBus?.UnSubscribeFromGlobalBus<SyncErrorEvent>(OnSyncError);

    [Inject]
    private void Subscribe(IMessageBusGlobalSubscriber messageBus)
    {
        // A second injection would add the handler again, and one sync error would then restart
        // twice.
        if (_messageBus is not null) return;

        _messageBus = messageBus;
        messageBus.SubscribeToGlobalBus<SyncErrorEvent>(OnSyncError);
    }

    private void OnSyncError(IMessageBusEvent syncError)
    {
        Log.Error("Sync Error event received");
        Restart();
    }
}
