namespace Brantol.Kes.Modules.Shows.Secondary;

/// <summary>Hears every show's windows open and close, and its emissions start and end.</summary>
public interface IShowEventsListener
{
    void OnShowStart(ShowController show);
    void OnShowScheduleStart(ShowController show);

    /// <summary>Raised for a canceled emission too.</summary>
    void OnShowEnd(ShowController show);

    void OnShowScheduleEnd(ShowController show);
}
