using Brantol.Engine.Animation;
using Brantol.Engine.Physics;

namespace Brantol.Kes.Modules.Doors;

/// <summary>A door that opens while someone is inside the trigger box on its node.</summary>
public sealed class DoorView : Component, ITriggerListener
{
    private readonly List<BoxCollider> _collidersInside = [];

    public required Animator Animator { get; init; }
    public string IsOpenVariableName { get; init; } = "isOpen";
    public bool IsAutomatic { get; init; } = true;

    /// <summary>A locked door stays as it is, open or shut.</summary>
    public bool Locked { get; private set; }

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    public void Lock() => Locked = true;

    public void Unlock() => Locked = false;

    public void OnTriggerEnter(BoxCollider other)
    {
        _collidersInside.Add(other);
        if (IsAutomatic) Open();
    }

    public void OnTriggerExit(BoxCollider other)
    {
        _collidersInside.Remove(other);
        if (IsAutomatic && _collidersInside is []) Close();
    }

    private void SetOpen(bool isOpen)
    {
        if (!Locked) Animator.SetBool(IsOpenVariableName, isOpen);
    }
}
