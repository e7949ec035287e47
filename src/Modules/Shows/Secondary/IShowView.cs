/*
 * The contract through which ShowController drives a show's visuals: InitializeFSM is called on
 * binding, Tick on each show tick, and StartShow and EndShow around an emission.
 */
using Brantol.FSM;

namespace Brantol.Kes.Modules.Shows.Secondary;

/// <summary>What the player sees and hears of a show.</summary>
public interface IShowView
{
    string Id { get; }
    string TemplateId { get; }
    IFsm? Fsm { get; }

    void Initialize();
    void Dispose();
    void Tick(float deltaTime);
    void InitializeFSM();
    void StartShow();
    void EndShow(bool wasOnAir);
    void ShowRecordingTape();
    void HideRecordingTape();
    void ShowReportDropZone();
    void HideReportDropZone();
    void RefreshReportCount(int reportCount);
}
