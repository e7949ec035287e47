namespace Brantol.Kes.Modules.Shows;

/// <summary>The saved record of one show.</summary>
public sealed class ShowPersistentModel
{
    public string staticModelId = "";
    public float progress;

    // Saved games spell it so.
    public ShowIncomeSummary? incomeSumary;

    public ShowPersistentModel() { }

    public ShowPersistentModel(ShowModel model, ShowIncomeSummary? summary, float zoneProgress) =>
        (staticModelId, incomeSumary, progress) = (model.StaticModel.id, summary, zoneProgress);
}
