/*
 * Plays through the ways a player gains or spends things over HTTP: card packs, quests, daily
 * prizes, receipts, in-game offers, sales and rotating events. The tests send commands through a
 * TestUser and check the reply, while Refused also checks that no player's stored state changed.
 * Time is driven by setting the server's Hour, so the order in which a test moves the clock and
 * sends commands is part of what it proves. Gem totals in the assertions start from the 100 gems
 * of a new user.
 */
namespace Brantol.Tests.Server;

public sealed class PrizeTests : IDisposable
{
    private const string ClaimEventPrize = "RotatingEvents/ClaimPrize";

    private readonly TestServer _server = new();
    private readonly TestUser _user;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with an empty data folder, the
    /// clock at hour 0 and a fresh user. The user is made here because a field initializer cannot
    /// read _server.
    /// </summary>
    public PrizeTests() => _user = _server.Register();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void FragmentsLevelACardAndSpareOnesBecomeGems()
    {
        // The levels cost 2, 2 and 10 fragments; a pack holds 5 and costs 10 gems.
        Assert.Equal((2, 1, 5, 0, 0, 90), Open());
        Assert.Equal((2, 6, 5, 0, 0, 80), Open());
        _server.Restart();
        // Only 4 fragments are needed to go from 6 to 10, so 1 is spare and turns into 4 gems: 80
        // - 10 + 4 = 74. The restart before it shows that level and tokens come from storage.
        Assert.Equal((3, 0, 4, 1, 4, 74), Open());
        // No level is left to buy, so all 5 fragments are spare and pay 20 gems: 74 - 10 + 20 =
        // 84.
        Assert.Equal((3, 0, 0, 5, 20, 84), Open());

        (int Level, int Tokens, int Taken, int Spare, int SpareGems, int Gems) Open()
        {
            var reply = _user.Send("Spin/LaunchArena", new { spin = "RARE_PACK", arena = 1 });
            var (card, prize) = (reply.At<JToken>("dynamicData.cards.RARE"), Assert.Single(reply.At<JArray>("prizes")));
            return (card.At<int>("level"), card.At<int>("tokens"), prize.At<int>("value"), prize.At<int>("extraValue"),
                prize.At<int>("extraGems"), reply.At<int>("player.resources.gems"));
        }
    }

    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(2, 2, 1)]
    public void PackGivesAllItsFragmentsToCardsInReach(int arena, int rare, int late)
    {
        var prizes = _user.Send("Spin/LaunchArena", new { spin = "MIXED_PACK", arena }).At<JArray>("prizes");
        // ToDictionary throws on a repeated key, so this also checks that a card appears in one
        // prize at most.
        var fragments = prizes.ToDictionary(prize => prize.At<string>("json"), prize => prize.At<int>("value"));
        var common = fragments.Where(card => card.Key is "ANA" or "BO" or "CY").ToList();

        // The split between the two common cards is left to chance; only their number and their
        // sum of 8 are fixed. LATE is missing from the prizes in arena 1, which counts as 0, and
        // its fragment goes to RARE instead, making 3.
        Assert.Equal((2, 8), (common.Count, common.Sum(card => card.Value)));
        Assert.Equal((rare, late), (fragments["RARE"], fragments.GetValueOrDefault("LATE")));
    }

    [Fact]
    public void QuestIsPaidOnceAndLeavesItsGroup()
    {
        Assert.Equal(
            "{'id':'HIRE','template_id':'HIRE','start_time':1728000000,'progress':[0.0,0.0],'visual_progress':['0/1','0/5'],"
            + "'goal_start_amount':[0,0],'goal_completed':[false,false],'is_completed':false,'is_claimed':false}",
            _user.Registration.Json("dynamicData.quests.HIRE"));

        // A claimed quest leaves the group's list but is still sent once under quests, marked as
        // claimed.
        var reply = _user.Send("Quests/Claim", Quest("C01_FIRST", "HIRE"));
        Assert.Equal("['MAIN']", reply.Json("dynamicData.questGroups.C01_FIRST.quests"));
        Assert.True(Assert.Single(reply.At<JObject>("dynamicData.quests").PropertyValues()).At<bool>("is_claimed"));
        Assert.DoesNotContain("questGachaReward", reply);
        Assert.Equal(1103, _user.Refused("Quests/Claim", Quest("C01_FIRST", "HIRE")));

        // Both claims together have added 7 gems to the starting 100. The login that follows shows
        // that the emptied group stays empty.
        Assert.Equal("{'gems':107,'tickets':0}", _user.Send("Quests/Claim", Quest("C01_FIRST", "MAIN")).Json("player.resources"));
        Assert.Equal("[]", _user.Login().Json("dynamicData.questGroups.C01_FIRST.quests"));
    }

    [Fact]
    public void RefreshGivesTheQuestsThatALoginWouldGive()
    {
        _user.Send("Quests/Claim", Quest("C01_FIRST", "HIRE"));

        // Tuple elements are evaluated left to right, so the refresh is sent before the login and
        // cannot merely repeat what that login prepared.
        var (refresh, login) = (_user.Send("Quests/Refresh"), _user.Login());
        Assert.Equal("['MAIN']", refresh.Json("dynamicData.questGroups.C01_FIRST.quests"));
        Assert.True(refresh.At<bool>("dynamicData.quests.HIRE.is_claimed"));
        Assert.Equal(
            (login.Json("dynamicData.quests"), login.Json("dynamicData.questGroups"), login.Json("player.resources")),
            (refresh.Json("dynamicData.quests"), refresh.Json("dynamicData.questGroups"), refresh.Json("player.resources")));
    }

    [Fact]
    public void DailyPrizesComeOneADayAndStartOver()
    {
        Assert.Equal(["DAY_1"], WaitingOnDay(3));
        _user.Send("Quests/Claim", Quest("DAILY_QUESTS", "DAY_1"));
        // Neither another login on the same day nor a clock set back to day 1 offers a prize again
        // after the claim.
        Assert.Empty(WaitingOnDay(3));
        Assert.Empty(WaitingOnDay(1));

        Assert.Equal(["DAY_2"], WaitingOnDay(4));
        var reply = _user.Send("Quests/Claim", Quest("DAILY_QUESTS", "DAY_2"));
        Assert.Equal("RARE", reply.At<string>("questGachaReward.gacha[0].json"));
        Assert.Empty(WaitingOnDay(4));
        // The fixture's cycle has two days, so after DAY_2 is claimed the next day begins again
        // with DAY_1.
        Assert.Equal(["DAY_1"], WaitingOnDay(5));

        string[] WaitingOnDay(int day)
        {
            _server.Hour = day * 24;
            var data = _user.Login().At<JToken>("dynamicData");
            var unclaimed = data.At<string[]>("questGroups.DAILY_QUESTS.quests");
            // The group also lists daily quests whose turn has not come; only completed ones can
            // be claimed now.
            return [.. unclaimed.Where(id => data.At<bool>($"quests.{id}.is_completed"))];
        }
    }

    [Fact]
    public void ReceiptPaysOnceWhoeverSendsIt()
    {
        // The quantity of 999 must not multiply the payment: the reply shows 100 + 20 gems. The
        // receipt is then refused both for its first sender and for a user registered afterwards.
        var purchase = new { inApp = "STARTER", receipt = """{"orderId": "1", "productId": "starter"}""", quantity = "999" };
        var reply = _user.Send("Buy/InApp", purchase);

        Assert.Equal((120, "RARE"), (reply.At<int>("player.resources.gems"), reply.At<string>("prizes[0].json")));
        Assert.NotEmpty(reply.At<string>("tid"));
        Assert.Equal((11, 11), (_user.Refused("Buy/InApp", purchase), _server.Register().Refused("Buy/InApp", purchase)));
    }

    [Fact]
    public void InGameOfferTradesResources()
    {
        // The offer takes 60 gems for 2 tickets, and the 40 gems left cannot pay for a second one.
        Assert.Equal("{'gems':40,'tickets':2}", _user.Send("Buy/InGame", new { inGame = "TICKETS" }).Json("player.resources"));
        Assert.Equal(802, _user.Refused("Buy/InGame", new { inGame = "TICKETS" }));
    }

    [Fact]
    public void SaleCanBeBoughtOnceWhileItIsOpen()
    {
        // Registered before the sale opens and never a buyer, so the refusal at hour 3 cannot come
        // from an earlier purchase.
        var latecomer = _server.Register();
        var purchase = new { saleId = "WELCOME", inApp = "STARTER" };
        Assert.True(_user.Send("Sales/Refresh").At<bool>("noSales"));

        _server.Hour = 1;
        Assert.Equal("STARTER", _user.Send("Sales/Refresh").At<string>("dynamicData.sales.WELCOME.in_app"));
        // The product must be the one the sale offers; the same request with STARTER succeeds
        // below.
        Assert.Equal(800, _user.Refused("Sales/Purchase", purchase with { inApp = "GEMS" }));

        var reply = _user.Send("Sales/Purchase", purchase);
        Assert.Equal((120, true), (reply.At<int>("player.resources.gems"), reply.At<bool>("noSales")));
        Assert.Equal(1302, _user.Refused("Sales/Purchase", purchase));

        _server.Hour = 3;
        Assert.Equal(1302, latecomer.Refused("Sales/Purchase", purchase));
    }

    [Fact]
    public void EventRewardsAreClaimedInOrderWhileItRuns()
    {
        // The event is already shown at hour 0 but starts at hour 1, so a claim is too early here.
        Assert.Equal(1100, _user.Refused(ClaimEventPrize, Reward("GEMS")));

        _server.Hour = 1;
        Assert.Equal(1100, _user.Refused(ClaimEventPrize, Reward("GEMS", run: "SUMMER_1")));
        // STAR comes after GEMS and PACK, so it is refused until both have been claimed.
        Assert.Equal(1101, _user.Refused(ClaimEventPrize, Reward("STAR")));
        Assert.Equal(109, _user.Send(ClaimEventPrize, Reward("GEMS")).At<int>("player.resources.gems"));
        Assert.Equal(1103, _user.Refused(ClaimEventPrize, Reward("GEMS")));
        Assert.Equal("RARE", _user.Send(ClaimEventPrize, Reward("PACK")).At<string>("prizes[0].json"));

        var reply = _user.Send(ClaimEventPrize, Reward("STAR"));
        Assert.Equal("{'id':'LATE','templateId':'LATE','level':1,'tokens':1}", reply.Json("dynamicData.cards.LATE"));
        Assert.Equal("GEMS,PACK,STAR", reply.At<string>("player.rotating_events_claimed_rewards"));
    }

    [Fact]
    public void EventsRotateByTheClockAndOnlyAtLogin()
    {
        Assert.Equal(
            "{'id':'WINTER_0','templateID':'WINTER','showTimestamp':1728000000,'startTimestamp':1728003600,"
            + "'finishTimestamp':1728039600}",
            _user.Registration.Json("dynamicData.rotatingEvent"));
        // Claims a reward and restarts, so that the logins below show whether the claim was stored
        // with its event.
        _server.Hour = 1;
        _user.Send(ClaimEventPrize, Reward("GEMS"));
        _server.Restart();

        // The event finishes 39600 seconds, or 11 hours, after the start of the clock. At exactly
        // hour 11 it is still the player's event, but its rewards can no longer be claimed.
        Assert.Equal(("WINTER_0", "GEMS"), LoginAt(11));
        Assert.Equal(1100, _user.Refused(ClaimEventPrize, Reward("PACK")));

        _server.Hour = 12;
        // A new event is due at hour 12, yet a command other than login leaves the old one in
        // place.
        Assert.Equal(("WINTER_0", "GEMS"), EventOf(_user.Send("Sales/Refresh")));
        Assert.Equal(("SUMMER_1", ""), LoginAt(12));
        // Setting the clock back to hour 2 does not bring WINTER_0 back. The number in the id
        // counts 12-hour turns, so hour 24 gives 2.
        Assert.Equal(("SUMMER_1", ""), LoginAt(2));
        Assert.Equal(("WINTER_2", ""), LoginAt(24));

        (string, string) LoginAt(int hour)
        {
            _server.Hour = hour;
            return EventOf(_user.Login());
        }

        static (string, string) EventOf(JObject reply) =>
            (reply.At<string>("player.rotating_event_id"), reply.At<string>("player.rotating_events_claimed_rewards"));
    }

    private static object Quest(string group, string id) => new { quest_group = group, quest_id = id, variant = "1" };

    private static object Reward(string id, string run = "WINTER_0") => new { event_id = run, reward_ids = id, variant = "1" };
}
