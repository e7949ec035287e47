namespace Brantol.Kes.Modules.Tutorial.Secondary;

/// <summary>One tutorial's entry in the settings.</summary>
public interface ITutorialSetting
{
    string Id { get; }
    int Steps { get; set; }
    ITutorialView? View { get; }
    int LastCompletedStep { get; set; }
}
