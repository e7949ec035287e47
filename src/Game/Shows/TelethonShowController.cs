using System.Globalization;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;
using Brantol.Utils;

namespace Brantol.Kes.Game.Shows;

/// <summary>The event city's show, which earns call by call while it is on air and nothing when it ends.</summary>
public sealed class TelethonShowController(ShowModel model, RoomController room) : ShowController(model, room)
{
    public const string ShowType = "Telethon";

    private const double LargestCounted = 99_999_999;

    // Whatever a game hour really lasts, the call rates are given for one of this many seconds.
    private const float SecondsInEmittedHour = 60;
    private const int HoursInDay = 24;

    /// <summary>What the calls have brought in since the emission started.</summary>
    public double TotalEarnedMoney { get; private set; }

    private IEnumerable<KesZoneController> Parts => Room.RoomController.Hierarchy.Children.OfType<KesZoneController>();
    private IEnumerable<PhoneZoneController> Phones => Parts.OfType<PhoneZoneController>();

    /// <summary>Always marked canceled, as nothing is paid for it.</summary>
    public ShowIncomeSummary CreateShowIncomeSummary()
    {
        var income = GetTotalIncomePerEmission();
        var summary = new ShowIncomeSummary { theoricValue = income, earnedValue = income };
        summary.SetAsCanceled();
        return summary;
    }

    public void AddMoneyToShowLabel(double earnedValue)
    {
        TotalEarnedMoney += earnedValue;
        Room.RoomController.RoomView?.SetLabel(ToCounterText(TotalEarnedMoney));
    }

    public double GetTelethonCallIncome(PhoneZoneController phoneZone) =>
        GetExtraIncome(phoneZone) * GetTelethonIncomeMultiplier() * GetDressingRoomBonusMultiplier()
        * GetSpectatorsBonusMultiplier();

    public double GetTotalIncomePerEmittedHour() => Phones.Where(phone => phone.IsBuilt).Sum(phone =>
        GetTelethonCallIncome(phone) * (SecondsInEmittedHour / phone.Model.GetZoneJobDuration(phone.Model.Level)));

    public double GetTotalIncomePerEmission() =>
        GetTotalIncomePerEmittedHour()
        * (Clock.ConvertUnifiedDurationToRealSeconds(Model.StaticModel.duration) / SecondsInEmittedHour);

    public double GetTotalIncomePerHour() => GetTotalIncomePerEmission() * Schedule.Length / HoursInDay;

    public float GetTelethonIncomeMultiplier() =>
        1 + (float)Parts.Where(zone => zone is not PhoneZoneController).Sum(GetExtraIncome) / 100;

    /// <summary>The stars of the host's dressing room, or 0 without either.</summary>
    public int GetDressingRoomStars() => Employees.AssociatedEmployees.Values
        .FirstOrDefault(employee => employee.Model.PeopleType == KesPeopleType.HostEvent)
        ?.DressingRoom.AssociatedRoom?.Stars ?? 0;

    /// <summary>In percent.</summary>
    public float GetDressingRoomBonus() => GetDressingRoomStars() * 20;

    public float GetDressingRoomBonusMultiplier() => 1 + 0.2f * GetDressingRoomStars();

    public float GetSpectatorsBonusMultiplier() => ShowIncomeService.GetSpectatorsFactor(this);

    public int GetCurrentPhoneWorkers() => Phones.Count(phone => phone.IsBuilt);

    public int GetMaxPhoneWorkers() => Phones.Count();

    protected override void AddIncomeOnShowEnd(bool wasOnAir) => Model.IncomeSummary = CreateShowIncomeSummary();

    protected override void StartShowInternal()
    {
        TotalEarnedMoney = 0;
        AddMoneyToShowLabel(0);
    }

    private static double GetExtraIncome(KesZoneController zone) => zone.Model.GetExtraIncome(zone.Model.Level);

    // The counter is grouped with dots, whatever the player's culture.
    private static string ToCounterText(double money) => money <= LargestCounted
        ? money.ToString(@"000\.000\.000", CultureInfo.InvariantCulture)
        : $"{money.ToLongNoDecimalsUnit(out var unit)} {unit}";

    public new sealed class Factory : Factory<ShowModel, RoomController, TelethonShowController>;
}
