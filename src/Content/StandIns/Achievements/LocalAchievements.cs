/*
 * Turns events on the message bus into steps towards achievements. Initialize subscribes to
 * rewarded videos and to successful server calls, and Count passes a step to the platform for each
 * entry with the matching deed. The table also serves the achievements screen and the installer.
 */
using brantol.video.events;
using Brantol.Core.Server.Calls;
using Brantol.Frameworks.Achievements;
using Brantol.Messaging;

namespace Brantol.Kes.Content.StandIns;

/// <summary>The achievements that the local service offers. It counts their steps itself, from the message bus.</summary>
internal sealed class LocalAchievements(IAchievementsPlatform platform, IMessageBusGlobalSubscriber messageBus) : IInitializable
{
    /// <summary>
    /// Ids have to be unique: the installer builds a dictionary on them, and the screen looks up a
    /// single entry by id.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        new("FIRST_QUEST", "hud_quests", 1, Deed.Claim),
        new("MANY_QUESTS", "hud_trophy", 50, Deed.Claim),
        new("FIRST_PACK", "star", 1, Deed.Pack),
        new("MANY_PACKS", "hud_vip", 20, Deed.Pack),
        new("FIRST_VIDEO", "hud_video", 1, Deed.Video),
        new("MANY_VIDEOS", "hud_boost", 25, Deed.Video),
    ];

    public void Initialize()
    {
        messageBus.SubscribeToGlobalBus<RewardedVideo>(_ => Count(Deed.Video));
        messageBus.SubscribeToGlobalBus<OnCallBaseOk>(busEvent =>
        {
            var call = ((OnCallBaseOk)busEvent).CallObject;
            if (call is CallQuestsClaim) Count(Deed.Claim);
            else if (call is CallSpinLaunch) Count(Deed.Pack);
        });
    }

    private void Count(Deed deed)
    {
        // One deed can move several entries: a claim adds a step to both FIRST_QUEST and
        // MANY_QUESTS.
        foreach (var entry in All.Where(entry => entry.Deed == deed)) platform.Increment(entry.Id, 1, _ => { });
    }

    public enum Deed
    {
        Claim,
        Pack,
        Video,
    }

    public sealed record Entry(string Id, string Icon, int Steps, Deed Deed);
}
