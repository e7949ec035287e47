/*
 * Fills in AddProgress's sending step with the platform's Increment, which takes the delta as it
 * is, without a look at the progress so far.
 */
using Brantol.Messaging;

namespace Brantol.Frameworks.Achievements;

/// <summary>Sends progress as steps to add.</summary>
public sealed class AndroidAchievementSystem(
    IAchievementsPlatform platform, IAchievementsContainer container, IMessageBus messageBus)
    : AchievementSystem(platform, container, messageBus)
{
    protected override void SendProgress(string nativeId, int progressDelta, Action<bool> onDone) =>
        Platform.Increment(nativeId, progressDelta, onDone);
}
