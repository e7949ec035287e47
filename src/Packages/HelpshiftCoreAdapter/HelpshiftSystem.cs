namespace Brantol.Help;

/// <summary>Passes the game's requests for help on to the desk.</summary>
public sealed class HelpshiftSystem(IHelpProviderService provider) : IHelpSystem
{
    public void ShowConversation() => provider.ShowConversation();

    public void ShowFAQS() => provider.ShowFAQS();
}
