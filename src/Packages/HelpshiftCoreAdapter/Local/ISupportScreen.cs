namespace Brantol.Help;

/// <summary>Where the local support desk shows its answers and takes messages.</summary>
public interface ISupportScreen
{
    void ShowFaqs(string? section);
    void ShowConversation();
}
