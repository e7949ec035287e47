namespace Brantol.Core.InApp;

/// <summary>How a purchase stands, or how it ended.</summary>
public enum PURCHASE_RESULT
{
    ERROR,
    IN_PROCESS,
    SUCCESS,
    CANCEL,
    PURCHASING_UNAVAILABLE,
}
