namespace Brantol.Core;

/// <summary>Another player, as the friends lists show them.</summary>
public sealed class Friend
{
    public string Nick = "";
    public string Avatar = "";
    public int Level;
    public int LastConnection;
    public bool todayGifted;
}
