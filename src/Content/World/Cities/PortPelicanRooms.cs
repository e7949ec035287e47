/*
 * Builds the plans of the second city's rooms: floor area, colours, doors, fixtures and what is in
 * place at the start. All gathers them from the private room properties, the Cabin template and
 * the store helper, and creates new plans on every read. Three row helpers turn a left and a right
 * edge into a floor area, while fixtures are placed by offsets from their room's centre. Kids and
 * Fishing lean on the foyer: they name it in Needs and put their ticket booths and ticket check
 * inside it, so those three plans have to be changed together.
 */
using Brantol.Kes.Modules.Slots;
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>
/// The second city's studio: the shows and the car park along the back, and a wing on each side of the marina. Staff come off the
/// ferry into the left wing, and spectators off the bus into the right.
/// </summary>
internal static class PortPelicanRooms
{
    /// <summary>
    /// Shared by the Foyer plan and by the Needs of Kids and Fishing, so the link between them
    /// survives a change of id.
    /// </summary>
    private const string FoyerId = "C02_PUBLICROOM_1";

    /// <summary>
    /// Starts at z 3.4 like FrontRow but runs to 13.4 instead of 9.4, so that helper can't make it.
    /// The area is 9.5 wide and 10 deep, centred on 18.25, 8.4.
    /// </summary>
    private static readonly Patch FoyerArea = Patch.Between(13.5f, 3.4f, 23, 13.4f);
    private static readonly Patch KidsArea = BackRow(-10.5f, 0.5f);
    /// <summary>
    /// Ends 0.3 short of Kids, which starts at -10.5. Sports keeps the same gap on the other side
    /// of Kids, so widening one show means shifting its neighbours.
    /// </summary>
    private static readonly Patch FishingArea = BackRow(-24, -10.8f);
    /// <summary>
    /// Given in the foyer's own coordinates, close to its right-hand door at offset 3.6, and has to
    /// follow that door if it moves. Kids and Fishing both convert this one spot, so it stays a
    /// single place in the world, about x 21.45, z 12.3.
    /// </summary>
    private static readonly Spot TicketCheck = new(KesSlotType.ForBoxOfficeCheck, 3.2f, 3.9f, -90);

    public static RoomPlan[] All =>
    [
        Sports, Kids, Fishing, CarPark, Reception, Makeup, RestRoom, Cleaning, Energy, Control, Foyer,
        StoreSet.Room("C02_SHOWSTORE_1", 5.2f, 3.4f, new(0xe6d9ff, 0x7a4fd0, 0xff5f9e)),
        Cabin(1, -19.3f, new(0xf3dfc0, 0x24508f, 0xe5484d)),
        Cabin(2, -24, new(0xffe3d6, 0xf07f6a, 0x2fc9b0)),
    ];

    /// <summary>
    /// The one show here that starts built and has no Needs, so it doesn't wait for the foyer. The
    /// scoreboard's z of -4.12 is 0.38 in from the back edge, as the room is 9 deep and its half is
    /// 4.5. Backdrops in the other shows use the same figure, and none of them follows a change of
    /// depth in BackRow.
    /// </summary>
    private static RoomPlan Sports =>
        new("C02_SPORTSNEWSSHOW_1", "Sport", BackRow(0.8f, 10.8f), new(0x3fa35c, 0x17553f, 0xff8a3d))
        {
            StartsBuilt = true,
            Show = new("SportsNews", ShowPlan.Studio, -2.2f, 3) { StoryTray = new(SportsSet.StoryTray, -0.4f, 2.9f) },
            Doors = [new(Side.Front, 2.6f)],
            Zones =
        [
            new("HOST_1", SportsSet.PunditDesk, -0.9f, -1.6f) { StartsBuilt = true, IsRequired = true },
            new("CAMERA_1_1", Equipment.Camera, -2.8f, 0.8f, 145) { StartsBuilt = true, IsRequired = true },
            new("SCOREBOARD_1", SportsSet.Scoreboard, -1.3f, -4.12f) { StartsBuilt = true },
            new("FOCUS_1", Equipment.Light, -4.2f, -2.8f, 50),
            new("GOAL_1", SportsSet.Goal, 3.7f, -1.3f, -15),
            new("MIC_1", Equipment.Microphone, -4.2f, -0.9f, 100),
            new("CAMERA_2_1", Equipment.Camera, 1.3f, -0.2f, 235),
            new("TACTICS_1", SportsSet.TacticsBoard, 3.5f, -3.9f),
            new("CUP_1", SportsSet.Cup, -3.9f, 3.4f),
        ],
        };

    /// <summary>
    /// BOXOFFICE_1 belongs to this show but stands in the foyer: 3.6, -3.9 is a foyer position,
    /// which Moved converts for this room. The type name Fixture is spelled out because a bare
    /// new(...) can't have a method called on it. The initializer runs before Moved, so StartsBuilt
    /// is already set on the fixture being moved.
    /// </summary>
    private static RoomPlan Kids => new("C02_KIDSSHOW_1", "Kids", KidsArea, new(0xffe27a, 0x38a8e8, 0xff6fae))
    {
        Needs = FoyerId,
        Show = new("Kids", ShowPlan.Audience, 4.85f, -0.6f),
        Doors = [new(Side.Front, 3.2f)],
        Spots = [TicketCheck.Moved(KidsArea, FoyerArea)],
        Zones =
        [
            new("HOST_1", NurserySet.ToyBlocks, -0.7f, -1.7f) { StartsBuilt = true, IsRequired = true },
            new("CAMERA_1_1", Equipment.Camera, 0.5f, 0.4f, 205) { StartsBuilt = true, IsRequired = true },
            new("STANDS_1", Equipment.SeatRow, -2.1f, 3, 180) { StartsBuilt = true },
            new Fixture("BOXOFFICE_1", Equipment.TicketBooth, 3.6f, -3.9f) { StartsBuilt = true }.Moved(KidsArea, FoyerArea),
            new("RAINBOW_1", NurserySet.Rainbow, -1.1f, -4.12f) { StartsBuilt = true },
            new("PUPPETS_1", NurserySet.PuppetTheatre, 3.9f, -3.8f),
            new("FOCUS_1", Equipment.Light, -4.7f, 0.2f, 80),
            new("BALLPIT_1", NurserySet.BallPit, 2.6f, -1.6f) { Accent = Blue },
            new("CAMERA_2_1", Equipment.Camera, -2.7f, 0.5f, 150),
            new("TRAIN_1", NurserySet.ToyTrain, -4, -2.3f),
        ],
    };

    /// <summary>
    /// The booths' x values of 0.4 and 2 are foyer offsets. With the Kids booth at 3.6 they form
    /// one line, 1.6 apart at z -3.9, so moving any of them means checking both plans. The second
    /// seat row and second booth are the later additions: unlike the first ones, they don't set
    /// StartsBuilt.
    /// </summary>
    private static RoomPlan Fishing => new("C02_FISHINGSHOW_1", "Fishing", FishingArea, new(0x2b7f9e, 0x143d5c, 0xe5484d))
    {
        Needs = FoyerId,
        Show = new("Fishing", ShowPlan.Audience, 5.95f, -0.6f),
        Doors = [new(Side.Front, 4.2f)],
        Spots = [TicketCheck.Moved(FishingArea, FoyerArea)],
        Zones =
        [
            new("HOST_1", FishingSet.Helm, 2.3f, -1.7f, -10) { StartsBuilt = true, IsRequired = true },
            new("CAMERA_1_1", Equipment.Camera, 1.3f, 0.6f, 215) { StartsBuilt = true, IsRequired = true },
            new("POOL_1", FishingSet.Pool, -1.9f, -1.6f) { StartsBuilt = true },
            new("STANDS_1", Equipment.SeatRow, -2.8f, 1.4f, 180) { StartsBuilt = true, Accent = Orange },
            new Fixture("BOXOFFICE_1", Equipment.TicketBooth, 0.4f, -3.9f)
                { StartsBuilt = true, Accent = Navy }.Moved(FishingArea, FoyerArea),
            new("SEASCAPE_1", FishingSet.Seascape, -1.7f, -4.12f),
            new("SCALES_1", FishingSet.Scales, 3.3f, -3.9f),
            new("CAMERA_2_1", Equipment.Camera, -5.1f, -0.4f, 115),
            new("STANDS_2", Equipment.SeatRow, -2.8f, 3.05f, 180) { Accent = Orange },
            new Fixture("BOXOFFICE_2", Equipment.TicketBooth, 2, -3.9f) { Accent = Navy }.Moved(FishingArea, FoyerArea),
            new("OCTOPUS_1", FishingSet.Octopus, 5.3f, -3),
        ],
        Scenery = [new(Equipment.Light, -5.7f, -2.9f, 55)],
    };

    /// <summary>
    /// The bays step 2.7 to the right, at x -1.2, 1.5 and 4.2. None of them starts built although
    /// the room does: StartsBuilt on a room and on its fixtures are separate settings.
    /// </summary>
    private static RoomPlan CarPark => new("C02_PARKING_1", "Press", BackRow(11.5f, 23.5f), new(0x858ba1, 0xf2dcb6, 0x3f8cf5))
    {
        Kind = RoomKind.CarPark,
        StartsBuilt = true,
        Doors = [new(Side.Front, -4.4f), new(Side.Right, 2.1f, 3.2f)],
        Zones =
        [
            new("SLOT_1", Motoring.Bay, -1.2f, -2.1f),
            new("PUMP_1", Motoring.Pump, -3.3f, -3.6f) { StartsBuilt = true },
            new("SLOT_2", Motoring.Bay, 1.5f, -2.1f),
            new("SCANNER_1", Utilities.Transmitter, -5, -3.6f),
            new("SLOT_3", Motoring.Bay, 4.2f, -2.1f),
        ],
        Scenery = [new(Ornaments.FlightCases, -5.1f, -1.4f, 90)],
    };

    /// <summary>
    /// Both doors have offset 0, so people walk straight through along the carpet. The desks stand
    /// at 2.5 and -2.5 to leave that line open.
    /// </summary>
    private static RoomPlan Reception =>
        new("C02_RECEPTION_1", "Reception", FrontRow(-16.2f, -7.6f), new(0xf6fbff, 0x1f6fc4, 0x1f6fc4))
        {
            StartsBuilt = true,
            Doors = [new(Side.Front, 0, 2.4f), new(Side.Back, 0, 2.4f)],
            Zones =
        [
            new("DESK_1", Workplaces.ReceptionDesk, 2.5f, -1.45f) { StartsBuilt = true },
            new("AQUARIUM_1", Comforts.Aquarium, -3.8f, 1.2f, 90) { StartsBuilt = true },
            new("TELESCOPE_1", Seaside.Telescope, 3.6f, 2.2f),
            new("DESK_2", Workplaces.ReceptionDesk, -2.5f, -1.45f),
            new("BOARD_1", Comforts.Noticeboard, 3.5f, 0.3f),
        ],
            Scenery = [new(Ornaments.Carpet(2, 5.6f), 0, 0)],
        };

    /// <summary>
    /// The tables share the back wall at z -2.5, 2.1 apart at x 2.2, 0.1 and -2. The doors are in
    /// the front and right walls, which leaves that row unbroken.
    /// </summary>
    private static RoomPlan Makeup =>
        new("C02_MAKEUPROOM_1", "Make-up", MiddleRow(-14.6f, -7.6f), new(0xffe9dc, 0xff8f78, 0x2fb7c9))
        {
            StartsBuilt = true,
            Doors = [new(Side.Front, 1.2f), new(Side.Right, 1)],
            Zones =
        [
            new("TABLE_1", Workplaces.MakeupTable, 2.2f, -2.5f) { StartsBuilt = true },
            new("RAIL_1", Comforts.ClothesRail, -3, 1.5f, 90),
            new("TABLE_2", Workplaces.MakeupTable, 0.1f, -2.5f),
            new("WIGS_1", Comforts.Wigs, -1.6f, 2.4f),
            new("TABLE_3", Workplaces.MakeupTable, -2, -2.5f),
        ],
            Scenery = [new(Ornaments.Rug(1.4f), 0.6f, 0.7f)],
        };

    /// <summary>
    /// The wander spots lie within about 0.6 of the rug's centre at -1.4, 0.5, so they should move
    /// with it. The machines line the back wall from x -1.9 rightwards, clear of the back door at
    /// -3.8.
    /// </summary>
    private static RoomPlan RestRoom =>
        new("C02_RESTROOM_1", "Sun deck", MiddleRow(5.2f, 15.5f), new(0xf7e2a8, 0x2fb7c9, 0xff6f61))
        {
            StartsBuilt = true,
            Doors = [new(Side.Back, -3.8f), new(Side.Front, -1.4f)],
            Spots = [Spot.Wander(-1.9f, 0.7f), Spot.Wander(-0.8f, 0.6f), Spot.Wander(-1.4f, 0.1f)],
            Zones =
        [
            new("ICES_1", Seaside.IceCream, 0, -2.4f) { StartsBuilt = true },
            new("WATER_1", Machines.WaterCooler, -1.9f, -2.4f) { StartsBuilt = true },
            new("DECKCHAIR_1", Seaside.Deckchair, -4.2f, 1.9f, 90) { StartsBuilt = true },
            new("TABLE_1", Comforts.CafeTable, 2.9f, 1.9f) { StartsBuilt = true },
            new("COFFEE_1", Machines.Coffee, 2.9f, -2.4f),
            new("DECKCHAIR_2", Seaside.Deckchair, 4.2f, 0.2f) { Accent = Blue },
            new("VENDING_1", Machines.Vending, 1.45f, -2.4f) { Accent = Gold },
            new("ARCADE_1", Comforts.Arcade, 4.35f, -2.4f),
        ],
            Scenery = [new(Ornaments.Rug(1.5f), -1.4f, 0.5f) { Accent = Water }],
        };

    /// <summary>
    /// The one door is in the back wall at 1.3, so the washer on that same wall has to stay to the
    /// left of it.
    /// </summary>
    private static RoomPlan Cleaning =>
        new("C02_CLEANINGROOM_1", "Cleaning", MiddleRow(-29.6f, -24.3f), new(0xdcf7ea, 0x3fbf94, 0xff8a3d))
        {
            StartsBuilt = true,
            Doors = [new(Side.Back, 1.3f)],
            Zones =
        [
            new("TROLLEY_1", Workplaces.Trolley, -1.6f, 0.9f) { StartsBuilt = true },
            new("SUPPLIES_1", Utilities.Supplies, -2.15f, -0.8f, 90),
            new("TROLLEY_2", Workplaces.Trolley, -0.3f, 0.9f),
            new("WASHER_1", Utilities.Washer, -1.2f, -2.38f),
            new("TROLLEY_3", Workplaces.Trolley, 1.8f, 0.9f),
        ],
            Scenery = [new(Ornaments.WetFloor, -0.3f, -0.6f, 30)],
        };

    private static RoomPlan Energy =>
        new("C02_ENERGYROOM_1", "Energy", FrontRow(-24.2f, -16.5f), new(0xc3ccd6, 0xf08a3c, 0xffc93c))
        {
            StartsBuilt = true,
            Doors = [new(Side.Back, 2.5f)],
            Zones =
        [
            new("TURBINE_1", Seaside.WindTurbine, -2.9f, -2.1f, 25) { StartsBuilt = true },
            new("LOCKER_1", Workplaces.Locker, -3.35f, -0.3f, 90) { StartsBuilt = true },
            new("BATTERIES_1", Utilities.Batteries, -0.5f, -2.4f),
            new("WORKBENCH_1", Utilities.Workbench, -0.2f, -0.1f),
            new("SOLAR_1", Utilities.SolarPanels, 2.3f, 2),
            new("LOCKER_2", Workplaces.Locker, -3.35f, 1.5f, 90),
        ],
            Scenery = [new(Seaside.Barrels, -0.4f, 2.3f)],
        };

    /// <summary>
    /// Holds one control table for each of the three shows, Sports, Kids and Fishing. The Sports
    /// table is marked as built although the room itself isn't.
    /// </summary>
    private static RoomPlan Control =>
        new("C02_CONTROLROOM_1", "Control", MiddleRow(15.8f, 23.5f), new(0x3b5578, 0x1c2f4f, 0xffc93c))
        {
            Doors = [new(Side.Back, -2.75f, 1.5f), new(Side.Front, -2.2f)],
            Zones =
        [
            new("SPORTS_1", Workplaces.ControlTable, -0.2f, -1.3f) { StartsBuilt = true },
            new("MONITORS_1", Utilities.MonitorWall, 0.8f, -2.65f),
            new("KIDS_1", Workplaces.ControlTable, 2.1f, -1.3f),
            new("TRANSMITTER_1", Utilities.Transmitter, 2.9f, 2.1f),
            new("FISHING_1", Workplaces.ControlTable, 0.7f, 1.15f),
        ],
            Scenery = [new(Ornaments.Plant, -3.2f, 0.6f)],
        };

    /// <summary>
    /// The booths of Kids and Fishing aren't listed here, yet they take up x 0.4 to 3.6 near the
    /// back of this room. The foyer's own zones therefore keep to negative x, and the back door at
    /// -1.3 stays left of the booths.
    /// </summary>
    private static RoomPlan Foyer => new(FoyerId, "Pavilion", FoyerArea, new(0xfff6e3, 0x2fb7a0, 0xff6f61))
    {
        Doors = [new(Side.Right, 3.6f, 2.2f), new(Side.Back, -1.3f, 1.6f)],
        Zones =
        [
            new("ICES_1", Seaside.IceCream, -3.3f, -4.4f) { StartsBuilt = true },
            new("DECKCHAIR_1", Seaside.Deckchair, -1.6f, 0.9f) { Accent = Gold },
            new("SOUVENIRS_1", Machines.Souvenirs, -4.15f, 3.9f, 90),
            new("PHOTOWALL_1", Comforts.PhotoWall, -4.38f, 1, 90),
        ],
        Scenery = [new(Seaside.Barrels, 0.6f, 4.3f)],
    };

    /// <summary>
    /// The number makes the ids and a chain of needs: cabin 1 needs nothing, cabin 2 needs cabin 1,
    /// and a cabin 3 would need cabin 2. The width is fixed at 4.4, so cabin 2, starting at -24,
    /// ends at -19.6, just 0.3 before cabin 1.
    /// </summary>
    private static RoomPlan Cabin(int number, float left, RoomColors colors) =>
        new($"C02_DRESSINGROOM_{number}", $"Cabin {number}", MiddleRow(left, left + 4.4f), colors)
        {
            Needs = number > 1 ? $"C02_DRESSINGROOM_{number - 1}" : null,
            Doors = [new(Side.Front, 0.9f, 1.5f)],
            Zones =
            [
                new($"DECKCHAIR_{number}", Seaside.Deckchair, 1.2f, -0.6f) { StartsBuilt = true },
                new($"VANITY_{number}", Comforts.Vanity, -1.1f, -2.5f),
                new($"RAIL_{number}", Comforts.ClothesRail, -1.68f, 0.7f, 90),
                new($"TROPHIES_{number}", Comforts.Trophies, 1.2f, -2.5f),
            ],
            Scenery = [new(Ornaments.Plant, -1.6f, 2.4f)],
        };

    private static Patch BackRow(float left, float right) => Patch.Between(left, -17, right, -8);

    /// <summary>
    /// The rooms are 6 deep, with a passage of 2.8 behind them and one of 2.6 in front.
    /// </summary>
    private static Patch MiddleRow(float left, float right) => Patch.Between(left, -5.2f, right, 0.8f);

    /// <summary>
    /// FoyerArea and the store repeat the back edge of 3.4 as their own numbers, so a change here
    /// has to be made there too.
    /// </summary>
    private static Patch FrontRow(float left, float right) => Patch.Between(left, 3.4f, right, 9.4f);
}
