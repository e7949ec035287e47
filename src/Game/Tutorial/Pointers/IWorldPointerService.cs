namespace Brantol.Kes.Game.Tutorial;

/// <summary>Points at a place in the studio.</summary>
public interface IWorldPointerService
{
    void ShowWorldPointer(Vector3 point, Action? onFinished = null);
    void HideWorldPointer(Action? onFinished = null);
}
