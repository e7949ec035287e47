namespace Brantol.Core;

/// <summary>What covers a scene switch. It calls <see cref="Kernel.MarksLoadingScreenAsShown"/> once it is fully up.</summary>
public interface ILoadingScreen
{
    bool IsVisible { get; }

    /// <summary>How much of the scene has loaded, from 0 to 1.</summary>
    float Progress { set; }

    void Show();

    void Hide();
}
