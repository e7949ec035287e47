using Brantol.Lang;

namespace Brantol.Core.Game.Base.Model.Inbox;

/// <summary>One message of the inbox.</summary>
public sealed class Message
{
    public string id = "";
    public string? from;
    public string? type;
    public TextType? title;
    public int expiration;
    public BodyType? body;
    public string? gacha;

    /// <summary>The kinds of message.</summary>
    public enum MessageType
    {
        NONE,
        MESSAGE,
        REWARDS,
        GACHA,
        FRIEND_REQUEST,
        MESSAGE_FROM,
    }

    public new MessageType GetType() => EnumBaseType.Parse<MessageType>(type);
}
