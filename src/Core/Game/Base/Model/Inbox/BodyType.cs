using Brantol.Core.Gachas;

namespace Brantol.Core.Game.Base.Model.Inbox;

/// <summary>The text and the prizes of a message.</summary>
public sealed class BodyType
{
    public TextType? text;
    public List<GachaPrizesModel>? loot;
    public Dictionary<string, string> extra = [];
}
