/*
 * Exposes one quest group by reading its template for the calendar and manager settings, and its
 * data for the player's id and dates. QuestsSystem clears Quests when it rebuilds the group and
 * removes each quest from it on a claim.
 */
using Brantol.MVC;

namespace Brantol.Core.Game.Base.Model.Quests;

/// <summary>A group's definition joined with the player's record of it, and the quests that it lists.</summary>
public class QuestGroup(QuestGroupStaticModel template, QuestGroupDynamicModel data) : IModel
{
    public QuestGroupStaticModel Template => template;

    public QuestGroupDynamicModel Data => data;

    /// <summary>
    /// Starts empty; the record's quest list only sets the initial capacity.
    /// </summary>
    public OrderedDictionary<string, Quest> Quests { get; } = new(data.quests?.Length ?? 0);

    public string Id { get => data.id; set => data.id = value; }

    public int StartTime => template.start_date;

    public int EndTime => template.end_date;

    /// <summary>
    /// The player's own date, unlike StartTime, against which availability is tested.
    /// </summary>
    public int StartedTime => data.start_date;

    public int RefreshTime => data.end_date;

    public bool ActiveOnRegister => template.active_on_register;

    public int ActiveQuests => template.active_quests;

    public string ManagerId => template.manager;

    public string ManagerParameter => template.manager_parameter;

    public sealed class Factory : Factory<QuestGroupStaticModel, QuestGroupDynamicModel, QuestGroup>;
}
