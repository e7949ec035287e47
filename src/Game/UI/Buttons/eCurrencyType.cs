namespace Brantol.Kes.Game.UI;

/// <summary>What a price is paid in.</summary>
public enum eCurrencyType
{
    MONEY,
    GEMS,
}
