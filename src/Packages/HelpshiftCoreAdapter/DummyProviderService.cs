namespace Brantol.Help;

/// <summary>The provider of a build without a desk. It fails loudly, so that no dead button goes unnoticed.</summary>
public sealed class DummyProviderService : IHelpProviderService
{
    public void ShowConversation() => throw new NotImplementedException("This build has no support desk.");

    public void ShowFAQS() => throw new NotImplementedException("This build has no support desk.");
}
