namespace Brantol.Kes.Modules.Goals;

/// <summary>Names the goals that are reached once in a player's life.</summary>
public static class KesGoalHelper
{
    public const string COMPLETE_TUTORIAL = "COMPLETE_TUTORIAL";

    public static string GetBuildZoneGoal(string zoneId) => $"BUILD_{zoneId}";

    public static string GetCompleteQuestGroupGoal(string questGroupId) => $"COMPLETE_QUEST_GROUP_{questGroupId}";

    public static string GetBuyInAppGoal(string inAppSku) => $"BUY_{inAppSku}";

    public static string GetOnlineDayGoal(int day) => $"D{day}";
}
