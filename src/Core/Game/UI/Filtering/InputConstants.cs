namespace Brantol.Core.Game.UI;

/// <summary>The input filter's special values.</summary>
public static class InputConstants
{
    public const string? NO_FILTER = null;

    /// <summary>A name that no node has.</summary>
    public const string LOCK_ALL_FILTER = "CIGLJYT_FHAZUD_430";

    /// <summary>The one filter under which the back key still works.</summary>
    public const string BACK_BUTTON_NAME = "BackButton";
}
