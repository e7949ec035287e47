namespace brantol.sheets;

/// <summary>A sheet could not be fetched, or holds something that cannot be converted.</summary>
public sealed class SheetFeedException(string message, Exception? cause = null) : Exception(message, cause);
