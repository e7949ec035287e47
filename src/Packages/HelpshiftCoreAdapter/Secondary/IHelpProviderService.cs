namespace Brantol.Help;

/// <summary>The support desk behind the help system.</summary>
public interface IHelpProviderService
{
    void ShowConversation();
    void ShowFAQS();
}
