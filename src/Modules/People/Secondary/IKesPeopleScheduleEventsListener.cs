namespace Brantol.Kes.Modules.People.Secondary;

/// <summary>Hears people come on and go off shift.</summary>
public interface IKesPeopleScheduleEventsListener
{
    void OnScheduleStart(KesPeopleScheduleSubController schedule);

    void OnScheduleEnd(KesPeopleScheduleSubController schedule);
}
