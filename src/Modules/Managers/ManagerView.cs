/*
 * Switches a pair of scene nodes so that one is active while the other is not; both public calls
 * go through one private method, which sets the two nodes together.
 */
namespace Brantol.Kes.Modules.Managers;

/// <summary>Shows one of two objects, by whether its manager is hired.</summary>
public sealed class ManagerView : Component, IManagerView
{
    public required string Id { get; init; }
    public required Node UnlockedObject { get; init; }
    public required Node LockedObject { get; init; }

    public string GetId() => Id;

    public void ShowUnlocked() => Show(isUnlocked: true);

    public void ShowLocked() => Show(isUnlocked: false);

    private void Show(bool isUnlocked)
    {
        UnlockedObject.SetActive(isUnlocked);
        LockedObject.SetActive(!isUnlocked);
    }
}
