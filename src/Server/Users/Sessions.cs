/*
 * Turns a new or loaded player into a started session and the client's opening data. StartSession
 * counts the login, fills in resources and holdings, offers the daily prize and the event, saves,
 * and then builds the reply from the same object. Registration and login both end here.
 */
using Kestrafen.Server.Cards;
using Kestrafen.Server.Events;
using Kestrafen.Server.Quests;
using Kestrafen.Server.Shop;

namespace Kestrafen.Server.Users;

/// <summary>What registration and login have in common.</summary>
internal static class Sessions
{
    private const string SessionCount = "NUM_SESSIONS";

    /// <summary>Brings the player up to date and returns all that a client needs to start.</summary>
    public static object StartSession(this Call call, Player player)
    {
        // Must be worked out before the next lines overwrite both fields. With a last day of
        // 20000, a login on day 20001 is the first of its day, but one on day 20000 or 19999 is
        // not.
        var isFirstOfDay = player.Logins == 0 || player.LastLoginDay < call.Today;
        // The count before this login: 0 on the first, which triggers Furnish and is also what the
        // reply sends as NUM_SESSIONS.
        var earlierLogins = player.Logins++;
        player.LastLoginDay = call.Today;

        // TryAdd leaves existing balances alone, so only a resource the player has no entry for
        // starts at its initial amount.
        foreach (var resource in call.Data.Resources.Values) player.Resources.TryAdd(resource.Id, resource.Initial);
        if (earlierLogins == 0) player.Holdings.Furnish(call.Data);

        DailyPrizes.Offer(call, player);
        EventRotation.Enrol(call, player);
        // Changes to the player belong above this line, since nothing below stores them.
        call.Store.SavePlayer(player);

        return new
        {
            session = call.Store.OpenSession(player),
            time_reference = call.Now,
            first_session_of_day = isFirstOfDay,
            gameDataBundle = new { bundleName = GameData.BundleName, crc = call.Data.Crc },
            player = call.UserRecord(player),
            dynamicData = new
            {
                quests = player.QuestRecords(call.Data.Quests.Values),
                questGroups = player.QuestGroupRecords(call.Data.QuestGroups.Values),
                progress = player.ProgressRecords(),
                statistics = new Dictionary<string, object>
                {
                    [SessionCount] = new { id = SessionCount, int_value = earlierLogins, string_value = "" },
                },
                gameVariables = call.Data.Variables.Values.ToDictionary(
                    variable => variable.Id,
                    variable => new { name = variable.Id, type = variable.Type, value = variable.Value }),
                sales = call.SaleRecords(player),
                cards = player.CardRecords(),
                rotatingEvent = player.Event,
                buildings = player.BuildingRecords(),
                items = player.ItemRecords(),
                inventories = player.InventoryRecords(),
                characters = player.CharacterRecords(call.Data),
                playerChests = player.ChestRecords(free: false),
                freeChests = player.ChestRecords(free: true),
            },
        };
    }
}
