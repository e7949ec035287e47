namespace Brantol.Core;

/// <summary>A player, with the characters that the player warehouse has linked to it.</summary>
public class Player
{
    public PlayerDynamicModel Data { get; set; } = null!;
    public List<Character> OwnedCharacters { get; set; } = [];

    public virtual void Init(PlayerDynamicModel data) => Data = data;
}
