namespace Brantol.Kes.Modules.Select;

/// <summary>Hears which object the player tapped.</summary>
public interface ISelectServiceEventsListener
{
    void OnSceneObjectSelected(Node sceneObject);
}
