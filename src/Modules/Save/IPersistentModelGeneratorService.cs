namespace Brantol.Kes.Modules.Save;

/// <summary>Fills the saved game from the live one.</summary>
public interface IPersistentModelGeneratorService
{
    /// <summary>Fills the record in place, and returns it.</summary>
    GamePersistentModel GeneratePersistentModel(GamePersistentModel previousSaveModel);
}
