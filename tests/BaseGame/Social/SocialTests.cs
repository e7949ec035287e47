/*
 * Runs FriendsSystem and CoreInBoxSystem against scripted server replies. The friends test sends
 * actions from a table and compares the parameters sent and the outcome handed to the
 * continuations. The inbox test feeds in successive replies and reads the system's state after
 * them. Replies arrive as the host runs, so the tests wait with RunUntil before asserting.
 */
using Brantol.Core;
using Brantol.Core.Game.Base.Systems;
using Brantol.Tests.Core;

namespace Brantol.Tests.BaseGame;

public sealed class SocialTests : TemplateRig
{
    [Fact]
    public void FriendActionsSendTheirCommandsAndPassOnTheOutcome()
    {
        var friends = Get<FriendsSystem>();
        (string Route, string Parameters, Action<Action, Action<int>> Send)[] actions =
        [
            ("Invite", ""","nick":"ann#1"}""", (ok, fail) => friends.InviteFriend("ann#1", ok, fail)),
            ("Accept", ""","nick":"ann#1","message_id":"m"}""", (ok, fail) => friends.AcceptFriend("ann#1", "m", ok, fail)),
            ("Cancel", ""","nick":"ann#1","message_id":"m"}""", (ok, fail) => friends.CancelFriend("ann#1", "m", ok, fail)),
            ("Delete", ""","nicks":[]}""", (ok, fail) => friends.DeleteFriends([], ok, fail)),
            ("Refresh", "}", friends.RefreshFriends),
            ("SendGift", ""","nick":"ann#1"}""", (ok, fail) => friends.SendGift("ann#1", ok, fail)),
        ];
        foreach (var (route, parameters, send) in actions)
        {
            List<int> outcomes = [];
            // The first send meets the accepting reply and adds 0, the second meets the refusal
            // and adds its code, giving [0, 77].
            Server.Once($"Friends/{route}", ScriptedServer.Ok).Once($"Friends/{route}", ScriptedServer.Refusal(77));
            send(() => outcomes.Add(0), outcomes.Add);
            send(() => outcomes.Add(0), outcomes.Add);
            Rig.Host.RunUntil(() => outcomes.Count == 2);

            // Without continuations it still sends, and the outcome goes unheard.
            var sent = Server.RequestsTo($"Friends/{route}").Count;
            Server.Once($"Friends/{route}", ScriptedServer.Refusal(77));
            send(null!, null!);
            Rig.Host.RunUntil(() => Server.RequestsTo($"Friends/{route}").Count > sent);
            // Two extra steps leave time for the refusal to be handled, so that trouble with the
            // null continuations would surface here.
            Rig.Host.Step(2);

            Assert.Equal([0, 77], outcomes);
            Assert.Equal("{\"session\":\"\"" + parameters, Server.Requests[^1].OwnParameters);
        }
    }

    [Fact]
    public void InboxIsWhatTheLastReplySaid()
    {
        var inbox = Get<CoreInBoxSystem>();
        Assert.Equal((0, 0, null), (inbox.GetMessagesIds().Count, inbox.GetMessageCount(), inbox.GetMessage("m1")));

        Server.On("InBox/Refresh", """
            {result: 1, dynamicData: {inbox: {message_count: 5, messages: {m1: {expiration: 300}, m2: {expiration: 100},
             m3: {expiration: 200}}}}}
            """);
        inbox.Refresh(null, null);
        Rig.Host.RunUntil(() => inbox.GetMessageCount() == 5);
        // Ids come soonest expiration first: 100, 200, 300. The count of 5 is the one stated in
        // the reply, not the number of messages in it.
        Assert.Equal(["m2", "m3", "m1"], inbox.GetSortedMessagesIds());

        int? refusal = null, prize = null;
        Server.On("InBox/Delete", ScriptedServer.Refusal(77)).On("InBox/Claim", """
            {result: 1, prizes: [{value: 9}], dynamicData: {inbox: {message_count: 1, messages: {m1: {}}}}}
            """);
        inbox.Delete("m1", null, call => refusal = call.errorCode);
        inbox.Claim("m2", call => prize = call.prizes[0].value, null);
        // Delete was sent first, so its refusal is expected to be in by the time the prize is, and
        // the claim is the last request.
        Rig.Host.RunUntil(() => prize is not null);
        Assert.Equal((77, 9, "m2"), (refusal, prize, (string?)Server.Requests[^1].Data["message_id"]));
        // The claim's reply lists only m1, and its list replaces the old one, so m2 and m3 are
        // gone.
        Assert.Equal(["m1"], inbox.GetMessagesIds());

        Rig.Host.ExpectError("does not contains a message with key: m2");
        Assert.Null(inbox.GetMessage("m2"));
    }
}
