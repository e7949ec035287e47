namespace Brantol.Kes.Modules.ShowStore;

/// <summary>The saved record of a bought show.</summary>
public sealed class ShowStorePersistentModel
{
    public string id = "";
    public float timeLeft;

    public ShowStorePersistentModel() { }

    public ShowStorePersistentModel(string id, float timeLeft) => (this.id, this.timeLeft) = (id, timeLeft);
}
