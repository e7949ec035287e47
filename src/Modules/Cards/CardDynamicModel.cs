namespace Brantol.Kes.Modules.Cards;

/// <summary>The player's card as the server keeps it.</summary>
public sealed class CardDynamicModel
{
    public string id = null!;
    public string templateId = null!;
    public int level;

    /// <summary>The fragments towards the next level.</summary>
    public int tokens;
}
