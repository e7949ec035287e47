/*
 * Gives zone ids short names, so that tests can pass them to lookups, compare them with model ids
 * and place them in graph text.
 */
namespace Brantol.Tests.Play;

/// <summary>The zones of the first city that the studio's tests use.</summary>
internal static class Places
{
    /// <summary>
    /// The text has to match the id in the game's static data exactly, since zones are looked up by
    /// it.
    /// </summary>
    public const string News = "C01_NEWSSHOW_1";
    public const string NewsHost = "C01_NEWSSHOW_HOST_1";
    public const string NewsCamera = "C01_NEWSSHOW_CAMERA_1_1";
    public const string Cooking = "C01_COOKINGSHOW_1";
    public const string CookingHost = "C01_COOKINGSHOW_HOST_1";
    public const string Talk = "C01_TALKSHOW_1";
    public const string TalkHost = "C01_TALKSHOW_HOST_1";
    public const string BoxOffice = "C01_TALKSHOW_BOXOFFICE_1";
    public const string Foyer = "C01_PUBLICROOM_1";
    public const string ReceptionDesk = "C01_RECEPTION_DESK_1";
    public const string Makeup = "C01_MAKEUPROOM_1";
    public const string MakeupTable = "C01_MAKEUPROOM_TABLE_1";
    public const string RestRoom = "C01_RESTROOM_1";
    public const string Sofa = "C01_RESTROOM_SOFA_1";
    public const string Vending = "C01_RESTROOM_VENDING_1";
    public const string Cleaning = "C01_CLEANINGROOM_1";
    /// <summary>
    /// Building takes this id, while hiring takes the room's, Cleaning. The worker hired there is
    /// then found on this zone.
    /// </summary>
    public const string Trolley = "C01_CLEANINGROOM_TROLLEY_1";
    public const string Energy = "C01_ENERGYROOM_1";
    public const string Locker = "C01_ENERGYROOM_LOCKER_1";
    public const string Control = "C01_CONTROLROOM_1";
}
