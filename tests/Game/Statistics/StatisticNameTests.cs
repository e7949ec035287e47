/*
 * Checks that statistic names are put together in a fixed form and can be taken apart again. The
 * Generate methods join types, ids and levels into a name in capitals; the Is methods test whether
 * a name is of their kind and hand back its parts through out parameters. A name of another kind
 * gives false and empty parts, which matters because some kinds begin alike.
 */
using Brantol.Kes.Game.Statistics;

namespace Brantol.Tests.Game;

public sealed class StatisticNameTests
{
    private readonly StatisticNameGeneratorService _names = new();

    [Fact]
    public void NamesAreWrittenInCapitalsWithTheLevelFirst()
    {
        string[] names =
        [
            _names.GenerateZoneQuantity("room", "toilet"),
            _names.GenerateZoneLevel("room", "toilet"),
            _names.GenerateZoneLevel("c01_controlroom_1"),
            _names.GenerateZoneQuantityOfLevel("room", "toilet", 3),
            _names.GenerateShowEmission("c01_Cookingshow_1"),
            _names.GenerateEmployeeAssigned("C01_NEWSSHOW_1"),
            _names.GenerateWorkerHired("c02", "cleaner"),
        ];

        // With one argument GenerateZoneLevel only writes the id in capitals, without the
        // ZONE_LEVEL prefix.
        Assert.Equal(
        [
            "ZONE_QUANTITY_ROOM_TOILET", "ZONE_LEVEL_ROOM_TOILET", "C01_CONTROLROOM_1", "ZONE_QUANTITY_LVL_3_ROOM_TOILET",
            "C01_COOKINGSHOW_1_EMISSIONS", "C01_NEWSSHOW_1_WORKERS", "C02_CLEANER_WORKERS",
        ], names);
    }

    // A type may hold an underscore itself, and then the name's last one parts the two types.
    [Theory]
    [InlineData("ZONE_QUANTITY_ROOM_TOILET", true, "room", "toilet")]
    [InlineData("ZONE_QUANTITY_PUBLIC_ROOM_SEAT", true, "public_room", "seat")]
    [InlineData("ZONE_QUANTITY_LVL_3_ROOM_TOILET", false, "", "")]
    [InlineData("ZONE_QUANTITY_ROOM", false, "", "")]
    [InlineData("ZONE_LEVEL_ROOM_TOILET", false, "", "")]
    public void AQuantityNameGivesBackItsTypes(string name, bool isQuantity, string parent, string zone)
    {
        // The types come back in lower case, and a name with LVL is refused although it starts
        // like a quantity name.
        Assert.Equal(isQuantity, _names.IsZoneQuantityStatistic(name, out var parentType, out var zoneType));
        Assert.Equal((parent, zone), (parentType, zoneType));
    }

    [Theory]
    [InlineData("ZONE_QUANTITY_LVL_3_ROOM_TOILET", true, "ROOM", "TOILET", 3)]
    [InlineData("ZONE_QUANTITY_LVL_12_PUBLIC_ROOM_SEAT", true, "PUBLIC_ROOM", "SEAT", 12)]
    [InlineData("ZONE_QUANTITY_LVL_X_ROOM_TOILET", false, "", "", -1)]
    [InlineData("ZONE_QUANTITY_ROOM_TOILET", false, "", "", -1)]
    public void ALevelsQuantityNameGivesBackItsLevelAndTypes(string name, bool matches, string parent, string zone, int level)
    {
        // Here the types keep their capitals, unlike those of the plain quantity name, and a level
        // that is no number gives -1 with the refusal.
        Assert.Equal(matches, _names.IsZoneQuantityOfLevelStatistic(name, out var parentType, out var zoneType, out var found));
        Assert.Equal((parent, zone, level), (parentType, zoneType, found));
    }

    [Theory]
    [InlineData("ZONE_LEVEL_ROOM_TOILET", true, "room", "toilet", true, "room_toilet")]
    [InlineData("ZONE_LEVEL_TOILET", false, "", "", true, "toilet")]
    [InlineData("ZONE_QUANTITY_ROOM_TOILET", false, "", "", false, "")]
    public void ALevelNameGivesBackOneTypeOrTwo(
        string name, bool hasTwo, string parent, string zone, bool hasOne, string alone)
    {
        Assert.Equal(hasTwo, _names.IsZoneLevelStatistic(name, out var parentType, out var zoneType));
        // The overload with one out parameter takes the whole rest as one type, so
        // ZONE_LEVEL_ROOM_TOILET matches both overloads.
        Assert.Equal(hasOne, _names.IsZoneLevelStatistic(name, out var type));
        Assert.Equal((parent, zone, alone), (parentType, zoneType, type));
    }
}
