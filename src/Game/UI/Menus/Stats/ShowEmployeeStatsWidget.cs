/*
 * Shows one employee and follows their strike. Initialize fills the row and attaches the buttons,
 * OnSecondElapsed then switches between the see and pay buttons as strikes begin and end, and
 * Dispose detaches everything again. A payment takes the hiring cost, rehires the employee and
 * reports to the listener, which has the crew lists refreshed.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Employees;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>One member of a show's crew, with the button that ends their strike.</summary>
public sealed class ShowEmployeeStatsWidget : UiComponent, IDisposable
{
    private const float GradientAlpha = 0.4f;

    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly StatsMenu _statsMenu = null!;
    [Inject] private readonly KesPeopleUIHelper _peopleHelper = null!;
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;
    [Inject] private readonly IStatsMenuEventListener _listener = null!;
    [Inject] private readonly IKesCurrencyController _currencyController = null!;

    private EmployeeController _employee = null!;

    public required Image StandartBackground { get; init; }
    public required Node StrikeBackground { get; init; }
    public required Label Name { get; init; }

    /// <summary>A star's favourite spot. Its parent is hidden for a plain employee.</summary>
    public required Image Spot { get; init; }

    public required Image Icon { get; init; }
    public required BarParticleUIEffect IconEffect { get; init; }
    public required Node Stars { get; init; }
    public required Label Role { get; init; }
    public required Image RarityGradient { get; init; }
    public required Node SalaryTab { get; init; }
    public required Label SalaryBalance { get; init; }
    public required ShowEmployeeHappinessWidget HappinesWidget { get; init; }
    public required BuyButton PayButton { get; init; }
    public required KesButtonBase SeeButton { get; init; }

    /// <summary>
    /// Reads the employee, so it is valid only after Initialize.
    /// </summary>
    public CardRarity EmployeeRarity => _employee.Model.Rarity;

    /// <summary>
    /// Worked out on each read, so that the price on the button and the sum taken come from the
    /// same calculation.
    /// </summary>
    private double HiringCost => _employeesSystem.CalculateHiringCost(_employee.Model.Template);

    /// <summary>
    /// Rows are pooled, so whatever an earlier employee may have changed is set again here,
    /// including the white name that ShowStar tints. The row number is the place within the
    /// filtered crew of one show.
    /// </summary>
    public void Initialize(EmployeeController employee, int row)
    {
        _employee = employee;
        (Name.Text, Name.Color) = (KesPeopleUIHelper.GetPersonName(employee), Color.White);
        Icon.Sprite = _peopleHelper.GetPersonIcon(employee);
        Role.Text = KesPeopleUIHelper.GetWorkerTypeName(employee.Model.Template);
        // Rows 0, 2, 4 and so on get the background, which gives the list its stripes.
        StandartBackground.Enabled = row % 2 == 0;

        var card = employee.Model.EmployeeCard;
        // These three parts only make sense for a star, so an employee without a card hides them
        // all.
        foreach (var part in (Node[])[RarityGradient.Node, Stars, Spot.Node.Parent!]) part.SetActive(card is not null);
        if (card is not null) ShowStar(card);

        IconEffect.Play();
        SeeButton.onClick += OnSeeButtonClicked;
        PayButton.onClick += OnPayButtonClicked;
        SetSalary();
        // Sets the mood and strike parts at once; otherwise the row would show the pooled state
        // until the next second.
        OnSecondElapsed();
    }

    /// <summary>
    /// Strikes can start or end while the row is on screen, so everything that depends on them is
    /// kept here and not in Initialize.
    /// </summary>
    public void OnSecondElapsed()
    {
        var isOnStrike = _employee.Model.IsOnStrike;
        HappinesWidget.Refresh(_employee);
        StrikeBackground.SetActive(isOnStrike);
        SeeButton.Node.SetActive(!isOnStrike);
        PayButton.Node.SetActive(isOnStrike);
        if (isOnStrike) PayButton.SetPrice(HiringCost);
    }

    public void Tick(float deltaTime)
    {
        // The pay button is visible only during a strike and needs no ticks otherwise.
        if (_employee.Model.IsOnStrike) PayButton.Tick(deltaTime);
    }

    /// <summary>
    /// Undoes Initialize. A handler left on a pooled row would be joined by a second at the next
    /// Initialize, and one click would then act twice.
    /// </summary>
    public void Dispose()
    {
        IconEffect.Stop();
        Tween.KillAll(Spot);
        SeeButton.onClick -= OnSeeButtonClicked;
        PayButton.onClick -= OnPayButtonClicked;
    }

    private void ShowStar(EmployeeCardModel card)
    {
        Name.Color = _colorLibrary.GetAssociatedColor(StarKeys.TierLightColor((int)EmployeeRarity));
        (RarityGradient.Color, RarityGradient.Alpha) = (Name.Color, GradientAlpha);
        // A card of level 3 lights the children at 0, 1 and 2 and hides the rest.
        foreach (var (index, star) in Stars.Children.Index()) star.SetActive(index < card.level);

        var favourite = card.staticModel.favSpot;
        Spot.Sprite = _peopleHelper.GetSpotIcon(favourite);
        // An employee without a zone is compared as null, so a star with a favourite spot who
        // stands nowhere gets the red pulse.
        if (favourite == _employee.AssociatedZone?.Model.Template.zoneType)
            Spot.Settle(_colorLibrary.GetAssociatedColor(UiColors.Green));
        else Spot.Pulse(_colorLibrary.GetAssociatedColor(UiColors.Red));
    }

    /// <summary>
    /// Runs only from Initialize, so a changed salary appears when the rows are next rebuilt.
    /// </summary>
    private void SetSalary()
    {
        var salary = _employee.CalculateHourlySalary();
        SalaryTab.SetActive(salary != 0);
        SalaryBalance.Text = StudioTexts.ShortSalary(salary);
    }

    private void OnSeeButtonClicked()
    {
        // An employee who belongs to no show has no room to lead to, and the click does nothing.
        if (_employee.Show is { } show) _listener.OnSeeZoneButtonCliked(show.Room.RoomController, true);
    }

    private void OnPayButtonClicked()
    {
        // The next striker's row moves up under the pointer, and a double click must not pay that one too.
        if (_statsMenu.Node.GetAllInChildren<BuyButton>(includeInactive: true).Exists(pay => pay.WasJustClicked)) return;

        // The strike is checked again because it may have ended since the button was last updated.
        // The order matters: money is asked for only from a striker's row, and the rehiring
        // follows only if the spending succeeded.
        if (_employee.Model.IsOnStrike && _currencyController.SpendMoneyWithTag(HiringCost, Texts.Get("UI_HIRE")))
            _employeesSystem.ReHireEmployee(_employee);

        // Reported even when nothing was paid. StatsMenuController answers by rebuilding the crew
        // rows, this one included, so no work on the employee should follow this call.
        _listener.OnEmployeePayButtonClicked();
    }
}
