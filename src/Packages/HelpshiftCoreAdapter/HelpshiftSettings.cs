/*
 * Holds the support desk's configuration and turns it into the two option dictionaries that
 * HelpshiftProvider passes on. The install options go with every login, the screen options with
 * every screen that is opened. Each getter builds a new dictionary from the present switches, so a
 * changed switch counts from the next call.
 */
using static Brantol.Help.HelpshiftSettings.HELPSHIFT_SETTINGS_YES_NO;

namespace Brantol.Help;

/// <summary>The app's identifiers with the support desk, and how the desk should behave.</summary>
public sealed class HelpshiftSettings
{
    // The desk takes the members of both enumerations by name.
    public enum HELPSHIFT_SETTINGS_YES_NO
    {
        yes,
        no,
    }

    public enum HELPSHIFT_SETTINGS_CONTACT_US_OPTIONS
    {
        always,
        never,
        after_viewing_faqs,
        after_marking_answer_unhelpful,
    }

    public const string FileName = "HelpshiftSettings";
    public const int SCREEN_ORIENTATION_UNSPECIFIED = -1;
    public const int SCREEN_ORIENTATION_LANDSCAPE = 0;
    public const int SCREEN_ORIENTATION_PORTRAIT = 1;

    public string ApiKey { get; init; } = "";
    public string DomainName { get; init; } = "";
    public string AppIdAndroid { get; init; } = "";
    public string AppIdIos { get; init; } = "";

    public int ScreenOrientation { get; init; } = SCREEN_ORIENTATION_PORTRAIT;
    public string[] SupportedFileFormats { get; init; } = ["token"];

    public HELPSHIFT_SETTINGS_CONTACT_US_OPTIONS EnableContactUs { get; init; } =
        HELPSHIFT_SETTINGS_CONTACT_US_OPTIONS.after_viewing_faqs;

    /// <summary>
    /// The property has no setter, but the dictionary can be changed, so a game can set one switch
    /// and keep the other defaults.
    /// </summary>
    public Dictionary<string, HELPSHIFT_SETTINGS_YES_NO> InstallSwitches { get; } = new()
    {
        ["enableInAppNotification"] = yes,
        ["enableDefaultFallbackLanguage"] = yes,
        ["disableEntryExitAnimations"] = no,
        ["enableInboxPolling"] = no,
        ["enableLogging"] = yes,
        ["enableAutomaticThemeSwitching"] = yes,
        ["disableErrorReporting"] = no,
    };

    public Dictionary<string, HELPSHIFT_SETTINGS_YES_NO> ScreenSwitches { get; } = new()
    {
        ["gotoConversationAfterContactUs"] = no,
        ["requireEmail"] = no,
        ["hideNameAndEmail"] = no,
        ["enableFullPrivacy"] = no,
        ["showSearchOnNewConversation"] = no,
        ["showConversationResolutionQuestion"] = yes,
        ["enableTypingIndicator"] = yes,
        ["showConversationInfoScreen"] = yes,
    };

    /// <summary>
    /// The indexer overwrites, so a switch named screenOrientation would give way to the property
    /// instead of throwing. These two values go in as a number and an array, not as names.
    /// </summary>
    public Dictionary<string, object> GetInstallOptions() => new(ByName(InstallSwitches))
    {
        ["screenOrientation"] = ScreenOrientation,
        ["supportedFileFormats"] = SupportedFileFormats,
    };

    public Dictionary<string, object> GetScreenOptions() =>
        new(ByName(ScreenSwitches)) { ["enableContactUs"] = EnableContactUs.ToString() };

    /// <summary>
    /// Turns a switch set to no into the text "no". The lambda's explicit object return type makes
    /// the result a dictionary of objects; otherwise it would be one of strings, which does not
    /// convert.
    /// </summary>
    private static Dictionary<string, object> ByName(Dictionary<string, HELPSHIFT_SETTINGS_YES_NO> switches) =>
        switches.ToDictionary(each => each.Key, object (each) => each.Value.ToString());
}
