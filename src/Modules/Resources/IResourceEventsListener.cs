namespace Brantol.Kes.Modules.Resources;

/// <summary>Hears a resource's figures after each refresh.</summary>
public interface IResourceEventsListener
{
    void OnResourceValueChanged(int used, int capacity);
}
