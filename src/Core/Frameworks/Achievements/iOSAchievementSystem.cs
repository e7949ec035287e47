/*
 * Fills in AddProgress's sending step with the platform's ReportProgress, which receives
 * progressDelta unchanged as its percent argument; the base class handles the answer.
 */
using Brantol.Messaging;

namespace Brantol.Frameworks.Achievements;

/// <summary>Sends progress as the new percentage.</summary>
public sealed class iOSAchievementSystem(IAchievementsPlatform platform, IAchievementsContainer container, IMessageBus messageBus)
    : AchievementSystem(platform, container, messageBus)
{
    protected override void SendProgress(string nativeId, int progressDelta, Action<bool> onDone) =>
        Platform.ReportProgress(nativeId, progressDelta, onDone);
}
