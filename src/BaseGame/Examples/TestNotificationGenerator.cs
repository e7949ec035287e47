using Brantol.Notifications;

namespace Brantol.Game.Test;

/// <summary>Schedules two notifications a few seconds ahead, to try the device's.</summary>
public sealed class TestNotificationGenerator : LocalPushNotificationGenerator
{
    private const float SecondsApart = 5;

    public override PendingNotification[] GenerateNotifications() => [Numbered(0), Numbered(1)];

    private static PendingNotification Numbered(int i) => new(
        $"TITLE_{i}", $"SUBTITLE_{i}", $"DESCRIPTION_{i}", $"TEST_{i}",
        dictionaryId: -1, (i + 1) * SecondsApart, isInDictionary: false, imageUrl: "");
}
