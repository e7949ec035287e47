namespace Brantol.Assets;

/// <summary>When an asset that came from a bundle is released.</summary>
public enum CleanType
{
    ON_EXIT_SCENE,
    MANUAL,
}
