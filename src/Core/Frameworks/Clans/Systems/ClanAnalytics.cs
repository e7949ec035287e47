/*
 * Pairs each clan operation with its event name, its wording and a rule for how serious a failure
 * is. ClanSystem picks one of the static instances and asks it for a success or failure event,
 * which it then sends itself. Without a rule, a failure is an Error.
 */
using Brantol.Analytics;
using static Brantol.Frameworks.Clans.Systems.EClanOperationError;
using ESeverity = Brantol.Analytics.ErrorEvent.ESeverity;

namespace Brantol.Frameworks.Clans.Systems;

/// <summary>Reports how one kind of clan operation ends.</summary>
internal sealed class ClanAnalytics(string name, string action, Func<EClanOperationError, ESeverity>? severity = null)
{
    public static readonly ClanAnalytics Creation =
        new("CLAN_CREATION", "create clan", error => IsRefusal(error) ? ESeverity.Debug : ESeverity.Error);

    public static readonly ClanAnalytics Join =
        new("CLAN_JOIN", "join a clan", error => IsRefusal(error) ? ESeverity.Warning : ESeverity.Error);

    public static readonly ClanAnalytics Kick =
        new("CLAN_KICK_PLAYER", "kick player from a clan",
            error => error == NotEnoughPermissions ? ESeverity.Warning : ESeverity.Error);

    public static readonly ClanAnalytics Find = new("CLAN_FIND", "find clan");
    public static readonly ClanAnalytics Suggestions = new("CLAN_FIND_SUGGESTIONS", "find clan suggestions");
    public static readonly ClanAnalytics Info = new("CLAN_GET_INFO", "get info of a clan");
    public static readonly ClanAnalytics Leave = new("CLAN_LEAVE", "leave a clan");
    public static readonly ClanAnalytics Update = new("CLAN_UPDATE_DETAILS", "update clan details");

    public DesignEvent Succeeded(Dictionary<string, string>? parameters = null) => new(name, parameters, ["Clan", "Operations"]);

    public ErrorEvent Failed(EClanOperationError error) =>
        new(name + "_FAILED", severity?.Invoke(error) ?? ESeverity.Error, $"Failed to {action} with error {error}");

    /// <summary>
    /// The range relies on the enum's numeric order: it covers 1701 to 1706, and 1708 is added by
    /// name. NotInClan (1707), NoClanFound (1709) and MemberLimitReached (1710) fall outside, so
    /// joining a full clan is logged as an Error, not a Warning.
    /// </summary>
    private static bool IsRefusal(EClanOperationError error) =>
        error is (>= InvalidName and <= ExitDelayNotExpired) or NotEnoughPermissions;
}
