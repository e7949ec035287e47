namespace Brantol.Utils;

/// <summary>Colours by key.</summary>
public interface IColorLibrary
{
    /// <summary>The key's colour, or the library's default for an unknown key.</summary>
    Color GetAssociatedColor(string key);
}
