/*
 * Gives each area of the game a block of integer result codes, most of them a hundred apart, with
 * the general results below 100. IsNeutral then sorts out the codes that report no failure. It
 * matches an explicit list instead of testing for a multiple of 100, so 200 and 355 pass while 100
 * and 700 do not, and a new code counts as not neutral until it is added there. Constants are
 * compiled into the assemblies that use them, so a changed number reaches each user only when that
 * user is rebuilt.
 */
namespace brantol;

/// <summary>The result codes that the rules, the client and the game server share. A code ending in 00 is neutral.</summary>
public static class ErrorCodes
{
    // General results
    public const int None = 99;
    /// <summary>
    /// Lies below zero and so outside the blocks; integer division by 100 still gives 0 for it, the
    /// same as for the other general results.
    /// </summary>
    public const int NotImplemented = -1;
    /// <summary>
    /// Zero is also the default of an int, so an OperationRecord whose errorCode was never assigned
    /// reads as a fatal error and not as a success.
    /// </summary>
    public const int ResultFatalError = 0;
    /// <summary>
    /// IsNeutral returns false for this code, so a caller that accepts both successful and neutral
    /// replies must compare with it separately.
    /// </summary>
    public const int ResultOK = 1;
    public const int ResultCallError = 2;
    public const int UnexpectedException = 3;
    public const int ConnectionError = 4;
    public const int ErrorDownloadingGameData = 5;
    public const int UserBanned = 6;
    public const int ProxyError = 7;
    /// <summary>
    /// The numbers jump from 7 to 10. Each value is written out, so a code can be inserted without
    /// shifting the ones after it.
    /// </summary>
    public const int BadSign = 10;
    public const int BadParameters = 11;
    public const int ClientVersionRequireUpdate = 12;
    public const int ServerUnderMaintenance = 13;

    // Session
    public const int ResultSessionNotFound = 100;
    /// <summary>
    /// Neither session code is neutral: IsNeutral rejects 100 as well as 101.
    /// </summary>
    public const int ResultSessionAnotherDevice = 101;

    // Buildings
    public const int BuildingsNone = 200;
    /// <summary>
    /// The last two digits have no meaning common to all blocks: 201 and 601 report a lack of
    /// resources, but 301 an item that does not stack. Compare whole codes, not remainders.
    /// </summary>
    public const int BuildingsNoResources = 201;
    public const int BuildingsInvalidOperation = 202;
    public const int BuildingsInvalidDefinition = 203;
    public const int BuildingsMainBuildingMissing = 204;
    public const int BuildingsInvalidMainBuildingLevel = 205;
    public const int BuildingsMaxQuantityReached = 206;
    public const int BuildingsMaxLevelReached = 207;
    /// <summary>
    /// An invalid template id ends in 11 in the blocks that have one: 211, 311, 511, 611, 1811 and
    /// 2011.
    /// </summary>
    public const int BuildingsInvalidTemplateId = 211;
    public const int BuildingsNoProduction = 212;
    /// <summary>
    /// An invalid instance id ends in 13, as in 213, 313, 513, 613 and 1813; 214 is a separate code
    /// and not a variant of it.
    /// </summary>
    public const int BuildingsInvalidInstanceId = 213;
    public const int BuildingsInvalidId = 214;
    public const int BuildingUsedId = 215;
    public const int BuildingStateInvalid = 216;
    public const int BuildingsWorkerNotAvailable = 217;
    public const int BuildingsMaxWorkersUsed = 218;
    /// <summary>
    /// An invalid time ends in 50, as in 250, 350, 550, 650, 1850 and 2050.
    /// </summary>
    public const int BuildingsInvalidTime = 250;

    // Items and skills
    public const int ItemsNone = 300;
    public const int ItemsNotStackable = 301;
    public const int ItemsInvalidOperation = 302;
    public const int ItemsNoQuantity = 304;
    public const int ItemsUnknownError = 310;
    public const int ItemsInvalidTemplateId = 311;
    public const int ItemsInvalidInstanceId = 313;
    public const int ItemsInvalidTime = 350;
    /// <summary>
    /// The block goes on past 350, so the invalid time code does not mark its end.
    /// </summary>
    public const int ItemsCraftingInsufficientItems = 351;
    public const int ItemsSourceItemNotFound = 352;
    public const int ItemsCraftingNotEnoughResources = 353;
    public const int ItemsNotUpgradable = 354;
    /// <summary>
    /// Neutral without ending in 00, because skills share the block of the items. IsNeutral has to
    /// name it, since 355 % 100 is 55.
    /// </summary>
    public const int SkillsNone = 355;
    public const int SkillsNotUpgradable = 356;
    public const int SkillsSourceItemNotFound = 357;
    public const int SkillResourceNoQuantity = 358;

    // User loading
    public const int UnableToLoadUser = 400;

    // Inventory
    public const int InventoryNone = 500;
    public const int InventoryInvalidItem = 501;
    public const int InventoryFull = 507;
    public const int InventoryInvalidTemplateId = 511;
    public const int InventoryInvalidSlot = 512;
    public const int InventoryInvalidInstanceId = 513;
    public const int InventoryInvalidTime = 550;

    // Characters
    public const int CharacterNone = 600;
    public const int CharacterNoResources = 601;
    public const int CharacterNoFragments = 602;
    public const int CharacterInvalidDefinition = 603;
    public const int CharacterMaxLevelNeeded = 605;
    public const int CharacterMaxRarityReached = 607;
    public const int CharacterUnknownError = 610;
    public const int CharacterInvalidTemplateId = 611;
    public const int CharacterInvalidInstanceId = 613;
    public const int CharacterInvalidTime = 650;

    // Gacha and spins
    public const int GachaNotFound = 700;
    public const int GachaConfigurationNotFound = 701;
    public const int SpinsConfigurationNotFound = 702;
    public const int SpinNotFound = 703;
    public const int SpinNotEnoughResources = 704;
    public const int SpinNotActive = 705;
    public const int SpinInvalidDate = 706;

    // Purchases
    public const int InAppNotFound = 800;
    /// <summary>
    /// The round number of this block, 800, is an error too, so nothing here passes as neutral.
    /// </summary>
    public const int InGameNotFound = 801;
    public const int InGameInsufficientResources = 802;

    // User
    public const int UsedOrInvalidNick = 900;
    public const int UserAlreadyHasNick = 901;
    public const int UserUnknownResource = 902;
    public const int UserResourcePremiumNotFound = 903;
    public const int UserFillWarehouseInsufficientPremium = 904;
    public const int UserFillAlreadyMax = 905;

    // Player creation
    public const int ResultBIErrorCreatePlayerError = 1000;

    // Quests
    public const int QuestsNotFound = 1100;
    public const int QuestsNotComplete = 1101;
    public const int QuestsUnableToClaimUnknown = 1102;
    public const int QuestsAlreadyClaimed = 1103;

    // Inbox
    public const int InBoxOk = 1200;
    public const int InBoxMessageNotFound = 1201;
    public const int InBoxMessageHasNoRewards = 1202;

    // Sales
    public const int SaleTierNotFound = 1301;
    public const int SaleNotFound = 1302;
    public const int SaleIndexInvalid = 1303;

    // Incremental sales
    public const int IncrementalSaleNotFound = 1401;
    public const int IncrementalSaleNotEnoughtResources = 1402;
    public const int IncrementalSalePurchaseLimitReached = 1403;

    // Friends
    public const int FriendsInvalidUser = 1500;
    public const int FriendsMaxFriendsReached = 1501;
    public const int FriendsUserAlreadyFriend = 1502;
    public const int FriendsUserAlreadyPending = 1503;
    public const int FriendsUserNotPending = 1504;
    public const int FriendsOtherMaxFriendsReached = 1505;
    public const int FriendsNotFriends = 1506;
    /// <summary>
    /// One of three codes for a limit on friends, with 1501 and 1505; a check for 1501 alone misses
    /// the other two.
    /// </summary>
    public const int FriendsTodayMaxFriendsReached = 1507;

    // Combat log
    public const int CombatLogNone = 1600;
    public const int CombatLogInvalidRevengeId = 1601;
    public const int CombatLogCombatCannotBeAvenged = 1602;
    public const int CombatLogRevengeInvalidOpponent = 1603;

    // Clans
    public const int ClanNone = 1700;
    public const int ClanCreateInvalidName = 1701;
    public const int ClanCreateNameAlreadyUsed = 1702;
    public const int ClanCreateNotEnoughLevel = 1703;
    public const int ClanCreateNotEnoughResources = 1704;
    public const int ClanUserAlreadyBelongsToAClan = 1705;
    public const int ClanUserMustWaitAfterJoinOrBeExpelled = 1706;
    public const int ClanNotInClan = 1707;
    public const int ClanNotEnoughtPermissions = 1708;
    public const int ClanDoesNotExists = 1709;
    public const int ClanJoinMemberLimitReached = 1710;

    // Chests
    public const int ChestsNone = 1800;
    public const int ChestsNotEnoughResources = 1801;
    public const int ChestsInvalidTemplateId = 1811;
    public const int ChestsInvalidInstanceId = 1813;
    public const int ChestsInvalidState = 1816;
    public const int ChestsInvalidTime = 1850;

    // Social network link
    public const int SocialNetworkLinkNone = 1900;
    public const int SocialNetworkLinkAlreadyExists = 1901;
    public const int SocialNetworkLinkDoesNotExist = 1902;

    // Skins
    public const int SkinNone = 2000;
    public const int SkinInvalidOperation = 2002;
    public const int SkinInvalidTemplateId = 2011;
    public const int SkinInvalidTime = 2050;

    // Flash sales
    public const int FlashSalesNone = 2100;
    public const int FlashSalesInvalidId = 2101;
    public const int FlashSalesInvalidStaticId = 2102;

    /// <summary>Whether a reply with this code is a service's way of saying that nothing went wrong.</summary>
    public static bool IsNeutral(int code) =>
        code is None or BuildingsNone or ItemsNone or SkillsNone or InventoryNone or CharacterNone or CombatLogNone or ClanNone
            // These belong to services that the client has no calls for.
            or 20000 or 20100 or 20200 or 20300 or 20400 or 30100;
}
