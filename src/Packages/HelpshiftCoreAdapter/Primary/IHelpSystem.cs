namespace Brantol.Help;

/// <summary>The player's way to customer support.</summary>
public interface IHelpSystem
{
    void ShowConversation();
    void ShowFAQS();
}
