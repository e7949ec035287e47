namespace Brantol.Kes.Modules.Tutorial.Secondary;

/// <summary>Lists the tutorials, in the order in which they are tried.</summary>
public interface ITutorialSettingsProvider
{
    IReadOnlyList<ITutorialSetting> GetTutorials();
}
