namespace Brantol.Zones.Secondary;

/// <summary>A zone in the scene. Which look a level has is the view's business.</summary>
public interface IZoneView
{
    string Id { get; }
    string TemplateId { get; }
    int InitialLevel { get; }
    IZoneView? ParentZoneView { get; }

    /// <summary>The slot views of the current look, by slot index.</summary>
    IReadOnlyList<ISlotView> Slots { get; }

    void Initialize();
    void Dispose();
    void ShowLevel(int level);
    void ShowBuilding();
    void ShowBuildingProgress(float progress);
    void Show();
    void Hide();
    void OnUseStarted();
    void OnUseFinished();
    void SetVisualOverrides(int[]? levels);
    void ClearVisualOverrides();
}
