/*
 * Gives widgets a fixed life cycle around the steps that subclasses fill in: Initialize, any
 * number of Ticks, then Dispose. A flag keeps event subscriptions paired.
 */
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>A part of a screen, which its owner initialises, ticks and disposes.</summary>
public abstract class BaseWidget : UiComponent, IDisposable
{
    private bool _isSubscribedToEvents;

    public float TimeElapsed { get; protected set; }

    public void Initialize()
    {
        TimeElapsed = 0;
        InitializeInternal();
        SubscribeToEvents();
    }

    public virtual void Dispose()
    {
        // Events are detached first, so that no handler runs on a widget already torn down.
        UnSubscribeToEvents();
        DisposeInternal();
    }

    public void SubscribeToEvents()
    {
        // Drops an earlier subscription, so that calling this twice does not attach handlers
        // twice.
        UnSubscribeToEvents();
        SubscribeToEventsInternal();
        _isSubscribedToEvents = true;
    }

    public void UnSubscribeToEvents()
    {
        // Makes repeated calls harmless, and Dispose before Initialize too.
        if (!_isSubscribedToEvents) return;

        UnSubscribeToEventsInternal();
        _isSubscribedToEvents = false;
    }

    public void Tick(float deltaTime)
    {
        TimeElapsed += deltaTime;
        TickInternal(deltaTime);
    }

    protected abstract void InitializeInternal();

    protected abstract void DisposeInternal();

    protected abstract void SubscribeToEventsInternal();

    protected abstract void UnSubscribeToEventsInternal();

    protected virtual void TickInternal(float deltaTime) { }
}
