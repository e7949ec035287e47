namespace Kestrafen.Server.Cards;

/// <summary>A won card as a client reads it: its id, the fragments it took, those it could not and their price in gems.</summary>
internal sealed record Prize(string json, int value, int extraValue, int extraGems)
{
    public string type => "CHARACTERS";
}
