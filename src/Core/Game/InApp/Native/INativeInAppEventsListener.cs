namespace Brantol.Core.InApp;

/// <summary>A scene component that wants to hear how the store's start went.</summary>
public interface INativeInAppEventsListener
{
    void OnNativeInAppInitialized();
    void OnNativeInAppInitializeFailed();
}
