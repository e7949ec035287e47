/*
 * Turns each tap into a ray from the camera and reports the node it hits on the Gameplay layer to
 * the listener. Lock narrows this to one object name and gives the input filter the same name, so
 * world and interface stay in step.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Input;
using Brantol.Engine.Physics;
using Brantol.Kes.Modules.Camera;

namespace Brantol.Kes.Modules.Select;

/// <summary>Casts a ray through each tap on the world.</summary>
public sealed class SelectService(ICameraService camera, FilteredInputModule inputFilter) : ISelectService
{
    public const string LAYER_MASK_NAME = "Gameplay";

    [Inject] private readonly ISelectServiceEventsListener _listener = null!;

    public string ObjectNameFilter { get; private set; } = "";
    public bool IsSubscribedToEvents { get; private set; }
    public bool IsFilterEnabled => !string.IsNullOrEmpty(ObjectNameFilter);

    public void Initialize()
    {
        // Drops a lock set before Initialize.
        Unlock();
        SubscribeToEvents();
    }

    public void Dispose() => UnSubscribeToEvents();

    public void SubscribeToEvents()
    {
        // Removing first keeps repeated calls from reporting one tap twice.
        UnSubscribeToEvents();
        Gestures.Current.Tapped += OnSimpleTap;
        IsSubscribedToEvents = true;
    }

    public void UnSubscribeToEvents()
    {
        Gestures.Current.Tapped -= OnSimpleTap;
        IsSubscribedToEvents = false;
    }

    public void Lock(string objectName)
    {
        ObjectNameFilter = objectName;
        inputFilter.clickableObject = objectName;
    }

    public void Unlock()
    {
        ObjectNameFilter = "";
        inputFilter.clickableObject = null;
    }

    // Taps on the interface never get here.
    private void OnSimpleTap(Gesture gesture)
    {
        // A tap that hits nothing is ignored.
        if (Raycasts.Cast(camera.Camera.ScreenRay(gesture.Position), LAYER_MASK_NAME) is not { Collider.Node: var tapped })
            return;

        // The name must match exactly, including case; objects that share it all pass.
        if (!IsFilterEnabled || tapped.Name == ObjectNameFilter) _listener.OnSceneObjectSelected(tapped);
    }
}
