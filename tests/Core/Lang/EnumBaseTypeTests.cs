/*
 * Checks classes that act as enums: parsing members by name, comparing them across types and
 * sorting them. The parsing test needs a host, because an unknown name is reported to its log
 * rather than thrown.
 */
using Brantol.Core;
using Brantol.Core.Game.Base.Model.Inbox;
using Brantol.Engine.Headless;
using Brantol.Lang;
using Brantol.RPG.Stats;

namespace Brantol.Tests.Core;

public sealed class EnumBaseTypeTests
{
    [Fact]
    public void ParseIgnoresCaseAndBlanksAndReportsUnknownNames()
    {
        using var host = new HeadlessHost();
        host.ExpectError("is not defined for type");

        // The unknown "mana" becomes NONE in its own place, so the result keeps the input's length
        // and order.
        Assert.Equal([StatType.HP, StatType.NONE, StatType.MAX_HP], EnumBaseType.Parse<StatType>([" hp ", "mana", "Max_Hp"]));
        Assert.True(host.HasLogged("mana is not defined for type Brantol.RPG.Stats.StatType"));
        Assert.Equal(Message.MessageType.REWARDS, EnumBaseType.Parse<Message.MessageType>("rewards "));
        Assert.Equal(Message.MessageType.NONE, EnumBaseType.Parse<Message.MessageType>(""));
    }

    [Fact]
    public void MembersDifferAcrossTypesAndSortNewestFirst()
    {
        // The two members share a name but not a type, so they must not be equal.
        Assert.True(ItemType.CHEST != ItemCategory.CHEST);

        StatType[] members = [StatType.HP, StatType.NONE, StatType.MAX_HP];
        Assert.Equal([StatType.MAX_HP, StatType.HP, StatType.NONE], members.Order());
    }
}
