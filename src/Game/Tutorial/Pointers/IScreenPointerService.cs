namespace Brantol.Kes.Game.Tutorial;

/// <summary>Points at a button or a widget.</summary>
public interface IScreenPointerService
{
    void ShowScreenPointer(Node element, Vector2 offset);

    /// <summary>Takes effect at the next tween update, so it also hides a pointer shown later in the same frame.</summary>
    void HideScreenPointer();
}
