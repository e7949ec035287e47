/*
 * Base of the screens that choose an employee for one place. A subclass filters the employees and
 * hands them to ShowCandidates, which adds a card for each under one of two containers, as the
 * subclass's IsPlaced decides, and shows the panels to match. The subclass also supplies the card
 * at the head, whose subscriptions follow those of the screen. The cards are cleared once the
 * screen has closed, so the list must be filled again for each showing.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Employees;

/// <summary>A screen that lists employees to choose from, the free ones apart from those who are placed elsewhere.</summary>
public abstract class CandidatesMenu<TCard> : KesMenu where TCard : CandidateInfoWidget
{
    private const int InitialCards = 2;

    [Inject] private readonly Container _injector = null!;

    public required Label Title { get; init; }
    public BackgroundParallax? BackgroundParallax { get; init; }
    public required Node AssignedPanel { get; init; }
    public required Node AssignedContainer { get; init; }
    public required Node UnassignedPanel { get; init; }
    public required Node UnassignedContainer { get; init; }
    public required Node NobodyHint { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required KesButtonBase HeadhunterButton { get; init; }
    public required ParticleUIEffect FxButonBar { get; init; }
    public required Blueprint WidgetBlueprint { get; init; }

    /// <summary>The card at the head of the screen.</summary>
    protected abstract EmployeeInfoWidget OccupantCard { get; }

    /// <summary>
    /// Made on first use, because the blueprint and the container arrive through init properties
    /// and the injector by injection, and a field initializer can read none of them.
    /// </summary>
    private PooledList<TCard> Cards => field ??= new(WidgetBlueprint, UnassignedContainer, InitialCards, _injector);

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        BackgroundParallax?.Initialize();
    }

    protected override void DisposeInternal()
    {
        ClearCards();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        HeadhunterButton.onClick += OnHeadhunterClicked;
        OccupantCard.SubscribeToEvents();
    }

    protected override void UnSubscribeToEventsInternal()
    {
        HeadhunterButton.onClick -= OnHeadhunterClicked;
        OccupantCard.UnSubscribeToEvents();
    }

    protected override void PreShow()
    {
        base.PreShow();
        BackgroundParallax?.ShowParallax(false);
        FxButonBar.Play();
        ScrollRect.VerticalPosition = 1;
    }

    protected override void PostHide()
    {
        base.PostHide();
        ClearCards();
    }

    protected override void TickInternal(float deltaTime) => BackgroundParallax?.Tick(deltaTime);

    protected abstract void OnHeadhunterClicked();

    protected abstract bool IsPlaced(EmployeeModel employee);

    /// <summary>Lists the rarest first, and among equals the highest level.</summary>
    protected void ShowCandidates(IEnumerable<EmployeeController> candidates, KesZoneController? post)
    {
        Cards.Clear();
        // Tuples compare item by item, so rarity 3 with level 1 comes before rarity 2 with level
        // 9, and the level decides only between equal rarities. The sort is stable: employees
        // equal in both keep the order they came in.
        foreach (var employee in candidates.OrderByDescending(each => (each.Model.Rarity, each.Model.CardLevel)))
        {
            var card = Cards.Add(IsPlaced(employee.Model) ? AssignedContainer : UnassignedContainer);
            card.Initialize();
            card.SetEmployeeData(employee, post);
        }

        // Judged by the parents of the cards just added, so a panel with no card is hidden. With
        // no candidates both panels go and only the hint is left.
        AssignedPanel.SetActive(Cards.Any(card => card.Node.Parent == AssignedContainer));
        UnassignedPanel.SetActive(Cards.Any(card => card.Node.Parent == UnassignedContainer));
        NobodyHint.SetActive(Cards.Count == 0);
    }

    /// <summary>
    /// A screen that is closed and later disposed runs this twice, so whatever is added here must
    /// bear being repeated.
    /// </summary>
    private void ClearCards()
    {
        Cards.Clear();
        OccupantCard.StopEffects();
        FxButonBar.Stop();
    }
}
