/*
 * Describes the rooms of the city, which Tinselford.Plan takes through All. Telethon and
 * DressingRoom each make a pair of rooms from a number, and the other rooms are written out
 * singly. Room areas are in world coordinates, while doors, zones, spots and scenery count from
 * their room's centre. A telethon also owns a ticket booth and a ticket check that stand in the
 * foyer, so it depends on FoyerArea. Zone ids are made from the room's id and the fixture's name,
 * so a renamed room or fixture gets a new id.
 */
using Brantol.Kes.Modules.Slots;
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>
/// The event's studio: two telethons that mirror each other, each with its host's dressing room beside it, and the service rooms
/// on either side of the square.
/// </summary>
internal static class TinselfordRooms
{
    /// <summary>
    /// Telethon sets out two rows of this many. For i = 4, 4 % 3 and 4 / 3 are both 1 in whole
    /// numbers, so PHONE_5 of room 1 stands at x = -1.7 - 2.2 = -3.9 and z = 0.6 - 3 = -2.4.
    /// </summary>
    private const int PhonesInRow = 3;

    /// <summary>
    /// Shared by Foyer and Telethon, so that the booths and ticket checks follow when the foyer
    /// moves.
    /// </summary>
    private static readonly Patch FoyerArea = Patch.Between(7, -1.2f, 16.5f, 8.8f);
    /// <summary>
    /// Counted from the foyer's centre. The foyer is 10 deep and its front door is also at 1.2, so
    /// this lies 0.8 inside that door; move the two together.
    /// </summary>
    private static readonly Spot TicketCheck = new(KesSlotType.ForBoxOfficeCheck, 1.2f, 4.2f, 180);

    /// <summary>
    /// Builds new plans at each read. Of the two telethons, the first alone starts built.
    /// </summary>
    public static RoomPlan[] All =>
    [
        Telethon(1, "Paws", new(0xf7c9d6, 0xb8325a, 0xe5484d), TelethonSet.PawWall,
            TelethonSet.Mascot) with { StartsBuilt = true },
        Telethon(2, "Gala", new(0x3f4fa8, 0x232a66, 0x2fb7c9), TelethonSet.StarWall, TalkSet.Band),
        RestRoom, Energy, Control, Foyer,
        DressingRoom(1, -21.2f, new(0xffe3c4, 0xd9566b, 0xe5484d)),
        DressingRoom(2, 16.8f, new(0xd5e2ff, 0x4a5fc1, 0x2fb7c9)),
    ];

    /// <summary>
    /// The back door opens at z = -1.4 onto the strip of boards that Streets lays from z = -4.2 to
    /// -1.3, where the telethons' front doors come out too. The three wander spots lie round the
    /// middle of the rug, clear of the furniture.
    /// </summary>
    private static RoomPlan RestRoom =>
        new("C99_RESTROOM_1", "Volunteers", Patch.Between(-16.3f, -1.4f, -6, 4.6f), new(0xc98f5e, 0x2f8f6f, 0xe5484d))
        {
            StartsBuilt = true,
            Doors = [new(Side.Back, 3.8f)],
            Spots = [Spot.Wander(1.9f, 0.7f), Spot.Wander(0.8f, 0.6f), Spot.Wander(1.4f, 0.1f)],
            Zones =
        [
            new("COCOA_1", Machines.Coffee, -1.4f, -2.4f) { StartsBuilt = true },
            new("WATER_1", Machines.WaterCooler, 1.6f, -2.4f) { StartsBuilt = true },
            new("SOFA_1", Comforts.Sofa, -4.3f, 1.3f, 90) { StartsBuilt = true },
            new("TABLE_1", Comforts.CafeTable, -1.9f, 2.1f) { StartsBuilt = true },
            new("SOFA_2", Comforts.Sofa, -3.6f, -2.15f) { Accent = Gold },
        ],
            Scenery = [new(Ornaments.Rug(1.7f), 1.4f, 0.7f), new(Fairground.Balloons, 4.5f, 2.4f)],
        };

    /// <summary>
    /// Shares the line of the rest room's back wall, so its door opens onto the same boards. It
    /// ends at x = -16.6, which leaves 0.3 between the two rooms.
    /// </summary>
    private static RoomPlan Energy =>
        new("C99_ENERGYROOM_1", "Energy", Patch.Between(-21.6f, -1.4f, -16.6f, 4.6f), new(0xaeb8d4, 0x5a6aa8, 0xffc93c))
        {
            StartsBuilt = true,
            Doors = [new(Side.Back, 1.2f, 1.6f)],
            Zones =
        [
            new("GENERATOR_1", Utilities.Generator, -1.1f, -2.2f) { StartsBuilt = true },
            new("BATTERIES_1", Utilities.Batteries, -1.9f, 0.2f, 90),
            new("SOLAR_1", Utilities.SolarPanels, 0.6f, 2.1f),
        ],
        };

    /// <summary>
    /// Does not start built. PAWS_1 comes with the room when it is, while GALA_1 has to be added.
    /// The door is in the right wall, towards the square.
    /// </summary>
    private static RoomPlan Control =>
        new("C99_CONTROLROOM_1", "Control", Patch.Between(-14, 7, -6, 13), new(0x5b4f86, 0x342a5c, 0xff7cbb))
        {
            Doors = [new(Side.Right, 0.4f)],
            Zones =
        [
            new("PAWS_1", Workplaces.ControlTable, -2.4f, -0.6f) { StartsBuilt = true },
            new("MONITORS_1", Utilities.MonitorWall, -1.2f, -2.65f),
            new("GALA_1", Workplaces.ControlTable, -0.1f, -0.6f),
            new("TRANSMITTER_1", Utilities.Transmitter, 2.7f, -2.4f),
        ],
            Scenery = [new(Ornaments.FlightCases, -3.1f, 2.35f), new(Fairground.Balloons, 3.3f, 2.4f)],
        };

    /// <summary>
    /// Its back door leads to the boards in front of the telethons and its left one to the square.
    /// The spaces at x = 1.2 and 3.4, z = -2.9 belong to the telethons' booths, which are not
    /// listed here.
    /// </summary>
    private static RoomPlan Foyer => new("C99_PUBLICROOM_1", "Welcome", FoyerArea, new(0xdff5ee, 0x2fa58f, 0xff7cbb))
    {
        StartsBuilt = true,
        Doors = [new(Side.Front, 1.2f, 2.6f), new(Side.Back, -0.6f), new(Side.Left, 2.3f)],
        Zones =
        [
            new("POPCORN_1", Machines.Popcorn, -3.6f, -4.4f) { StartsBuilt = true },
            new("SOUVENIRS_1", Machines.Souvenirs, -2.3f, -4.4f),
            new("PHOTOWALL_1", Comforts.PhotoWall, -4.38f, 0.1f, 90),
            new("TABLE_1", Comforts.CafeTable, -2.6f, 3.7f),
        ],
        Scenery = [new(Fairground.Balloons, 4.1f, -4.4f), new(Fairground.Snowman, -1.7f, 0.6f)],
    };

    /// <summary>
    /// Offsets are written for room 1; side turns their sign for room 2. A mirrored turn changes
    /// sign as well, so the camera's 180 - 25 * side gives 155 and 205. The number must be 1 or 2,
    /// since any other would share room 2's area.
    /// </summary>
    private static RoomPlan Telethon(int number, string sign, RoomColors colors, Prop backdrop, Prop showpiece)
    {
        // The stage and the door are on the side of the square.
        var side = number == 1 ? 1 : -1;
        // Room 1 spans x = -16.5 to -1.5 and room 2 spans 1.5 to 16.5, both with their front at z
        // = -4.
        var area = new Patch(15, 11, -9 * side, -9.5f);
        // Moved restates a foyer offset from this room's centre: booth 1 at x = 1.2 becomes 1.2 +
        // 11.75 + 9 = 21.95. The booths leave out side because the foyer is not mirrored, and
        // number sets them 2.2 apart.
        return new($"C99_TELETHONSHOW_{number}", sign, area, colors)
        {
            HasOwnRecord = true,
            Show = new("Telethon", ShowPlan.Telethon, 6.8f * side, 0.3f),
            Doors = [new(Side.Front, 4.9f * side)],
            Spots = [TicketCheck.Moved(area, FoyerArea)],
            Zones =
            [
                new("HOST_1", TelethonSet.Stage, 2.9f * side, -3.7f) { StartsBuilt = true, IsRequired = true },
                new("CAMERA_1", Equipment.Camera, 1.1f * side, 0.5f, 180 - 25 * side) { StartsBuilt = true, IsRequired = true },
                new("WALL_1", backdrop, -3.6f * side, -5.12f) { StartsBuilt = true },
                new("STANDS_1", Equipment.SeatRow, -3.9f * side, 3.9f, 180) { StartsBuilt = true },
                new Fixture("BOXOFFICE_1", Equipment.TicketBooth, number * 2.2f - 1, -2.9f) { StartsBuilt = true }
                    .Moved(area, FoyerArea),
                new("METER_1", TelethonSet.Thermometer, 6.3f * side, -4.9f),
                new("FOCUS_1", Equipment.Light, 0.1f * side, -2.4f, 50 * side),
                new("CHEQUE_1", TelethonSet.Cheque, 1.1f * side, 4.5f),
                new("SHOWPIECE_1", showpiece, 6.1f * side, -2),
                .. Enumerable.Range(0, 2 * PhonesInRow).Select(i => new Fixture($"PHONE_{i + 1}", TelethonSet.Phone,
                    (-1.7f - i % PhonesInRow * 2.2f) * side, 0.6f - i / PhonesInRow * 3) { StartsBuilt = i == 0 }),
            ],
        };
    }

    /// <summary>
    /// Needs must spell the same id that Telethon builds for this number. Left is the world X of
    /// the left wall; -21.2 and 16.8 put the two rooms at equal distances from x = 0, each 0.3
    /// beyond its telethon's outer wall.
    /// </summary>
    private static RoomPlan DressingRoom(int number, float left, RoomColors colors) =>
        new($"C99_DRESSINGROOM_{number}", "Host", Patch.Between(left, -10, left + 4.4f, -4), colors)
        {
            HasOwnRecord = true,
            Needs = $"C99_TELETHONSHOW_{number}",
            Doors = [new(Side.Front, 0.9f, 1.5f)],
            Zones =
            [
                new("ARMCHAIR_1", Comforts.Armchair, 1.2f, -0.7f) { StartsBuilt = true },
                new("VANITY_1", Comforts.Vanity, -1.1f, -2.5f),
                new("RAIL_1", Comforts.ClothesRail, -1.68f, 0.7f, 90),
                new("TROPHIES_1", Comforts.Trophies, 1.2f, -2.5f),
            ],
            Scenery = [new(Fairground.Balloons, -1.6f, 2.4f)],
        };
}
