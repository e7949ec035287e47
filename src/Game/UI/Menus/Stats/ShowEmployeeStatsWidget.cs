using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Utils;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>One member of a show's crew, with the button that ends their strike.</summary>
public sealed class ShowEmployeeStatsWidget : UiComponent, IDisposable
{
    private const float GradientAlpha = 0.4f;
    private const float PulseDuration = 0.5f;

    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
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

    public CardRarity EmployeeRarity => _employee.Model.Rarity;

    private double HiringCost => _employeesSystem.CalculateHiringCost(_employee.Model.Template);

    public void Initialize(EmployeeController employee, int row)
    {
        _employee = employee;
        (Name.Text, Name.Color) = (KesPeopleUIHelper.GetPersonName(employee), Color.White);
        Icon.Sprite = _peopleHelper.GetPersonIcon(employee);
        Role.Text = KesPeopleUIHelper.GetWorkerTypeName(employee.Model.Template);
        StandartBackground.Enabled = row % 2 == 0;

        var card = employee.Model.EmployeeCard;
        foreach (var part in (Node[])[RarityGradient.Node, Stars, Spot.Node.Parent!]) part.SetActive(card is not null);
        if (card is not null) ShowStar(card);

        IconEffect.Play();
        SeeButton.onClick += OnSeeButtonClicked;
        PayButton.onClick += OnPayButtonClicked;
        SetSalary();
        OnSecondElapsed();
    }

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
        if (_employee.Model.IsOnStrike) PayButton.Tick(deltaTime);
    }

    public void Dispose()
    {
        IconEffect.Stop();
        Tween.KillAll(Spot);
        SeeButton.onClick -= OnSeeButtonClicked;
        PayButton.onClick -= OnPayButtonClicked;
    }

    private void ShowStar(EmployeeCardModel card)
    {
        Name.Color = _colorLibrary.GetAssociatedColor($"Rarity_Light_{(int)EmployeeRarity}");
        (RarityGradient.Color, RarityGradient.Alpha) = (Name.Color, GradientAlpha);
        foreach (var (index, star) in Stars.Children.Index()) star.SetActive(index < card.level);

        var favourite = card.staticModel.favSpot;
        var isAtHome = favourite == _employee.AssociatedZone?.Model.Template.zoneType;
        Spot.Sprite = _assetProvider.ProvideResourceByName<Sprite>($"icon_spot_{favourite.ToLowerInvariant()}");
        Spot.Color = isAtHome ? _colorLibrary.GetAssociatedColor(UiColors.Green) : Color.White;
        if (isAtHome) return;

        Spot.TweenColor(_colorLibrary.GetAssociatedColor(UiColors.Red), PulseDuration).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    private void SetSalary()
    {
        var salary = _employee.CalculateHourlySalary();
        SalaryTab.SetActive(salary != 0);
        SalaryBalance.Text = $"-{salary.ToReadableMoney()}{Texts.Get("CM_PER_HOUR", "COMMON")}";
    }

    private void OnSeeButtonClicked()
    {
        if (_employee.Show is { } show) _listener.OnSeeZoneButtonCliked(show.Room.RoomController, true);
    }

    private void OnPayButtonClicked()
    {
        if (_employee.Model.IsOnStrike && _currencyController.SpendMoneyWithTag(HiringCost, Texts.Get("UI_HIRE")))
            _employeesSystem.ReHireEmployee(_employee);

        _listener.OnEmployeePayButtonClicked();
    }
}
