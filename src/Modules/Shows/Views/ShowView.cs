/*
 * Gives a room its show visuals: a graph, a jingle, the recording tape and the reporters' drop
 * zone. Initialize must run first, as it takes the id from the zone view on the same node and
 * keeps the graph disabled. InitializeFSM then wires and enables the graph, after which StartShow
 * and EndShow steer it by events. The graph, sound and report nodes are optional, and calls that
 * concern a missing one do nothing.
 */
using System.Globalization;
using Brantol.Engine.Audio;
using Brantol.Engine.Rendering;
using Brantol.FSM;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Shows;

/// <summary>Makes a room a show. It sits on the same node as the room's zone view, and takes its id.</summary>
public sealed class ShowView : Component, IShowView
{
    [Inject] private readonly Container _container = null!;

    private bool _isFsmInitialized;

    public required string TemplateId { get; init; }
    public required Node RecordingTape { get; init; }

    /// <summary>On a node of its own: a graph above the room's zones would take theirs for its children.</summary>
    public Fsm? Fsm { get; init; }

    public SoundSource? AudioSource { get; init; }
    public Sound? Jingle { get; init; }
    public Node? ReportDropZone { get; init; }
    public WorldText? ReportCountLabel { get; init; }

    public string Id { get; private set; } = "";

    IFsm? IShowView.Fsm => Fsm;

    public void Initialize()
    {
        Id = Node.Require<KesZoneView>().Id;
        // The graph stays off until InitializeFSM has injected its nodes and given it the show's
        // id.
        Fsm?.Disable();
        HideRecordingTape();
        _isFsmInitialized = false;
    }

    public void Dispose() { }

    public void InitializeFSM()
    {
        // An inactive node leaves the flag unset, so a later call can still do the work; once
        // done, further calls are ignored.
        if (_isFsmInitialized || !Node.ActiveInHierarchy || Fsm is null) return;

        _container.InjectTree(Fsm.Node);
        Fsm.Initialize();
        // Set before the graph is enabled and gets its first event, so its states can read the
        // show's id from the start.
        Fsm.SetString(ShowGraph.ShowIdVariable, Id);
        Fsm.Enable();
        Fsm.SendEvent(ShowGraph.Initialize);
        _isFsmInitialized = true;
    }

    public void Tick(float deltaTime) => Fsm?.Tick(deltaTime);

    public void StartShow()
    {
        if (Jingle is not null) AudioSource?.PlayOneShot(Jingle);
        Fsm?.SendEvent(ShowGraph.StartShow);
    }

    public void EndShow(bool wasOnAir) => Fsm?.SendEvent(ShowGraph.EndEvent(wasOnAir));

    public void ShowRecordingTape() => RecordingTape.SetActive(true);

    public void HideRecordingTape() => RecordingTape.SetActive(false);

    public void ShowReportDropZone() => ReportDropZone?.SetActive(true);

    public void HideReportDropZone() => ReportDropZone?.SetActive(false);

    /// <summary>
    /// At least two digits: 3 is shown as 03, 12 as 12 and 120 as 120.
    /// </summary>
    public void RefreshReportCount(int reportCount) =>
        ReportCountLabel?.Text = reportCount.ToString("00", CultureInfo.InvariantCulture);
}
