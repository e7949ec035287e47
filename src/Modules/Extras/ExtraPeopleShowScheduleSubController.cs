using Brantol.Kes.Modules.People;

namespace Brantol.Kes.Modules.Extras;

/// <summary>Tells an extra when its show is about to start and when it has ended.</summary>
public sealed class ExtraPeopleShowScheduleSubController(ExtraPeopleController extra) : KesPeopleShowScheduleSubController(extra)
{
    public const string SHOW_ENDED_EVENT = "SHOW_ENDED";

    protected override void OnShowScheduleStartInternal(int unifiedTime) => Person.SendEvent(SHOW_STARTS_SOON_EVENT);

    protected override void OnShowScheduleFinishInternal(int unifiedTime) => Person.SendEvent(SHOW_ENDED_EVENT);

    public sealed class Factory : Factory<ExtraPeopleController, ExtraPeopleShowScheduleSubController>;
}
