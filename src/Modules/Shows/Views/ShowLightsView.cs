using Brantol.Engine.Physics;

namespace Brantol.Kes.Modules.Shows;

/// <summary>Darkens a show's room while nobody is inside the trigger box on its node.</summary>
public sealed class ShowLightsView : Component, ITriggerListener
{
    private readonly HashSet<BoxCollider> _inside = [];

    public required Node Darkness { get; init; }
    public bool IsAutomatic { get; init; } = true;

    /// <summary>While locked, the lights stay as they are.</summary>
    public bool Locked { get; private set; }

    public void OnTriggerEnter(BoxCollider other)
    {
        _inside.Add(other);
        if (IsAutomatic) TurnOn();
    }

    public void OnTriggerExit(BoxCollider other)
    {
        _inside.Remove(other);
        if (IsAutomatic && _inside.Count == 0) TurnOff();
    }

    public void TurnOn()
    {
        if (!Locked) Darkness.SetActive(false);
    }

    public void TurnOff()
    {
        if (!Locked) Darkness.SetActive(true);
    }

    public void Lock() => Locked = true;

    public void Unlock() => Locked = false;
}
