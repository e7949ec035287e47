/*
 * Fills the staff tab of an event city with the telethon's host, its dressing room bonus and a
 * card for each telephone. Setting the zone rebuilds the cards from its hierarchy and frames the
 * room; Refresh then only redraws existing cards, so the host and dressing room change with the
 * next SetData. Initialize must come first to create the pool. Hiding the tab empties it again.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>The telethon's host and its telephones, which take the place of a show's staff in the event city.</summary>
public sealed class ZoneEmployeesEventSubMenu : ZoneSubMenu
{
    private const int InitialCards = 2;

    [Inject] private readonly ICameraService _cameraService = null!;
    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly KesPeopleUIHelper _peopleUIHelper = null!;

    private PooledList<TelephonistInfoWidget> _widgets = null!;

    public required Image HostIcon { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Blueprint TelephonistInfoWidgetBlueprint { get; init; }
    public required ParticleUIEffect BarParticleUIEffect { get; init; }
    public required StarsCounterWidget DressingRoomStars { get; init; }
    public required StatWidget DressingRoomStat { get; init; }

    /// <summary>
    /// Keeps an existing pool if called again.
    /// </summary>
    public override void Initialize() =>
        _widgets ??= new(TelephonistInfoWidgetBlueprint, ScrollRect.Content, InitialCards, _injector);

    public override void Tick(float deltaTime)
    {
        foreach (var card in _widgets) card.Tick(deltaTime);
    }

    public override void Refresh()
    {
        foreach (var card in _widgets) card.Refresh();
    }

    public TelephonistInfoWidget? FindTelephonistInfoWidget(string zoneId) =>
        _widgets.FirstOrDefault(card => card.Zone.Model.Id == zoneId);

    protected override void SetDataInternal(KesZoneController zone)
    {
        ShowHost(zone);
        // The menu sets the zone again even when this tab is already showing, so without this the
        // telephones would be listed twice.
        _widgets.Clear();
        // Unbuilt telephones get a card too, since the card is where they are built.
        foreach (var phone in zone.Hierarchy.FindAll<PhoneZoneController>())
        {
            var card = _widgets.Add();
            card.Initialize();
            card.SetData(phone);
        }

        _cameraService.FrameRoom(zone);
        BarParticleUIEffect.Play();
        ScrollRect.VerticalPosition = 1;
    }

    /// <summary>
    /// The null check allows disposal before Initialize has made the pool.
    /// </summary>
    protected override void DisposeInternal()
    {
        _widgets?.Clear();
        BarParticleUIEffect.Stop();
    }

    /// <summary>
    /// Empties the cards but leaves Zone set, as only Dispose clears that. It runs at a later tween
    /// update, and showing the tab again before then cancels it.
    /// </summary>
    protected override void PostHide() => DisposeInternal();

    private void ShowHost(KesZoneController zone)
    {
        // No such post, no worker on it, or a worker who is not an EmployeeController all pass
        // null on to the icon lookup. The image is hidden if no sprite comes back.
        var post = zone.Hierarchy.FindFirst<KesZoneController>(child => child.Model.Template.showWorkerType == "Host");
        HostIcon.Sprite = _peopleUIHelper.GetPersonIcon(post?.Workers.WorkerAssociated as EmployeeController);
        HostIcon.Node.SetActive(HostIcon.Sprite is not null);

        // A missing show, or one that is not a telethon, gives null here and so zero stars and a
        // zero bonus, which draws the stat as blocked.
        var telethon = _showsSystem.Find(zone.Model.Id) as TelethonShowController;
        var bonus = telethon?.GetDressingRoomBonus() ?? 0;
        DressingRoomStars.SetStars(telethon?.GetDressingRoomStars() ?? 0, false, true);
        DressingRoomStat.SetDouble(bonus, 0, isPercentage: true);
        DressingRoomStat.SetBlocked(bonus == 0);
    }
}
