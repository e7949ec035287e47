namespace Brantol.Core;

/// <summary>Whether a scene replaces the others or joins them, and whether it loads at once or in the background.</summary>
public enum LOAD_TYPE
{
    SYNC,
    ADDITIVE_SYNC,
    ASYNC,
    ADDITIVE_ASYNC,
}
