using Brantol.Core.Game.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>What every card of an employee or an empty post shows: face, name, wage, mood, talents and favourite post.</summary>
public abstract class EmployeeInfoWidget : BaseWidget
{
    private const int StrikeSprite = 3;
    private const float GlowAlpha = 0.4f;

    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly IColorLibrary _colorLibrary = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly KesPeopleUIHelper _peopleUIHelper = null!;
    [Inject] private readonly KesUISystem _uiSystem = null!;

    public required EmployeeCardParts Parts { get; init; }

    /// <summary>The post that the card is about, which need not be where its employee works.</summary>
    public KesZoneController? Zone { get; private set; }

    public EmployeeController? Employee { get; private set; }

    public bool IsSpecial => Employee?.Model.EmployeeCard is not null;

    public bool IsAssigned => !string.IsNullOrEmpty(Employee?.Model.AssociatedZoneId);

    protected KesUISystem UiSystem => _uiSystem;

    protected KesPeopleUIHelper PeopleUIHelper => _peopleUIHelper;

    /// <summary>The show that owns the post.</summary>
    protected ShowController? Show { get; private set; }

    /// <summary>The show of this city at which the employee works.</summary>
    protected ShowController? AssignedShow => _showsSystem.FindOwnerOf(Employee?.AssociatedZone);

    private string? FavouriteSpot => Employee?.Model.EmployeeCard?.staticModel.favSpot;

    public void SetEmployeeData(EmployeeController? employee, KesZoneController? zone)
    {
        (Employee, Zone, Show) = (employee, zone, _showsSystem.FindOwnerOf(zone));
        SetData();
    }

    public void SetZoneAndShowData(KesZoneController zone, ShowController? show)
    {
        (Employee, Zone, Show) = (zone.Workers.WorkerAssociated as EmployeeController, zone, show);
        SetData();
    }

    public bool IsBonusActive() => FavouriteSpot is { } spot && spot == Zone?.Model.Template.zoneType;

    /// <summary>Green for a star at its favourite post, and pulsing red for one at any other.</summary>
    public void ShowSpotColor()
    {
        if (IsBonusActive()) Parts.SpotIcon.Settle(_colorLibrary.GetAssociatedColor(UiColors.Green));
        else if (IsSpecial) Parts.SpotIcon.Pulse(_colorLibrary.GetAssociatedColor(UiColors.Red));
        else Parts.SpotIcon.Settle(Color.White);
    }

    /// <summary>Ends the card's endless animations, until it is filled again.</summary>
    public void StopEffects()
    {
        Parts.BarParticleUIEffect.Stop();
        Parts.SpotIcon.Settle(Color.White);
    }

    protected override void InitializeInternal() { }

    protected override void DisposeInternal() => StopEffects();

    protected abstract void SetDataInternal();

    protected string GetShowName(string? showStaticId) => StudioTexts.ZoneName(_gameStaticModel.GetZone(showStaticId));

    /// <summary>Does it at once, or after asking when it takes the employee away from somewhere else.</summary>
    protected void Reassign(bool isTaken, string questionKey, Action<EmployeeController> assign)
    {
        // The card may have gone back to its pool by the time of the answer.
        var employee = Employee!;
        if (isTaken) _uiSystem.binaryChoicePopupController.ShowMenu(Texts.Get(questionKey), () => assign(employee), null);
        else assign(employee);
    }

    private void SetData()
    {
        var spot = FavouriteSpot ?? Zone?.Model.Template.zoneType;
        Parts.SpotTab.SetActive(spot is not null);
        if (spot is not null) Parts.SpotIcon.Sprite = _peopleUIHelper.GetSpotIcon(spot);

        StopEffects();
        if (Employee is { } employee) ShowEmployee(employee);
        SetDataInternal();
    }

    private void ShowEmployee(EmployeeController employee)
    {
        var (model, salary) = (employee.Model, employee.CalculateHourlySalary());
        Parts.Icon.Sprite = _peopleUIHelper.GetPersonIcon(employee);
        Parts.NameLabel.Text = KesPeopleUIHelper.GetPersonName(employee);
        Parts.SalaryTab.SetActive(salary != 0);
        Parts.SalaryLabel.Text = StudioTexts.Salary(salary);

        Parts.StrikeIndicator.SetActive(model.IsOnStrike);
        Parts.StatusIcon.Sprite = Parts.StatusSprites[model.IsOnStrike ? StrikeSprite : (int)employee.Happiness.HappinessLevel];
        Parts.StatDisplayer.SetData(employee);
        Parts.StatDisplayer.SetAssociatedZoneType(Zone?.Model.Template.zoneType ?? "");

        var color = IsSpecial ? _colorLibrary.GetAssociatedColor(StarKeys.TierLightColor((int)model.Rarity)) : Color.White;
        (Parts.NameLabel.Color, Parts.SpecialGradient.Color) = (color, color.WithAlpha(GlowAlpha));
        Parts.SpecialGradient.Node.SetActive(IsSpecial);
        Parts.StarsCounterWidget.Node.SetActive(IsSpecial);
        Parts.StarsCounterWidget.SetStars(model.CardLevel, false, true);
        Parts.BarParticleUIEffect.Play();
    }
}
