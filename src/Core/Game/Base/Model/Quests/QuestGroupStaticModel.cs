/*
 * Carries a quest group's settings as plain fields; the arrays and texts start empty, not null.
 */
namespace Brantol.Core.Game.Base.Model.Quests;

/// <summary>The definition of a group of quests.</summary>
public class QuestGroupStaticModel
{
    public string id = "";
    public int start_date;
    public int end_date;
    public bool active_on_register;
    public int active_quests;
    public string manager = "";
    public string[] quests = [];
    public string manager_parameter = "";
}
