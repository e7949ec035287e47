namespace Brantol.Game;

/// <summary>Recognises the game event that announces a notification.</summary>
public sealed class UINotificationController : Component
{
    public static bool OnGameEvent(string gameEvent) => gameEvent == "Notification";
}
