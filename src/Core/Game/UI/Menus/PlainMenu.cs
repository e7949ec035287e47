using Brantol.Engine.Tweening;

namespace Brantol.Core.Game.UI;

/// <summary>A menu whose hooks all do nothing, for screens that need only a few of them.</summary>
public abstract class PlainMenu : Menu
{
    protected override void InitializeInternal() { }

    protected override void DisposeInternal() { }

    protected override void SubscribeToEventsInternal() { }

    protected override void UnSubscribeToEventsInternal() { }

    protected override Sequence ShowInternal() => Tween.Sequence();

    protected override Sequence HideInternal() => Tween.Sequence();

    protected override void ShowInstantlyInternal() { }

    protected override void HideInstantlyInternal() { }
}
