namespace Brantol.Core;

/// <summary>The app's name and version, its store pages and a few development switches.</summary>
public sealed class GameSettings
{
    public string APP_NAME { get; init; } = "Game template";

    /// <summary>Sent with every server call.</summary>
    public float APP_VERSION { get; init; } = 0.1f;

    public string URL_APPSTORE { get; init; } = "";

    /// <summary>The store page that the update and review prompts open.</summary>
    public string URL_GOOGLE_PLAY { get; init; } = "";

    public string GOOGLE_SENDER_ID { get; init; } = "";

    public bool DISABLE_LOGS { get; init; }

    public bool TUTORIAL_DISABLED { get; init; }

    public bool DISABLE_REBUILD_WAREHOUSES_IN_QUESTS { get; init; }

    /// <summary>The seconds for which a clan record is cached.</summary>
    public int CLANS_CACHE_EXPIRATION_TIME { get; init; } = 60;

    public Color NOTIFICATION_ICON_BACKGROUND_COLOR { get; init; } = Color.Black;
}
