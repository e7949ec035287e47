/*
 * Shows the current quest group as a header for the main quest and a row for each other quest in
 * the group. PreShow refreshes the quest system and then calls Refresh, which drops the old rows
 * and sequence and rebuilds all from the current group. Once no rows are left and the main quest
 * is unclaimed, SetQuestContent adds an approval to the sequence, and its completion sends the
 * claim. A successful claim calls Refresh again, which brings in whatever group is then current.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Marketing;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Quests;
using Brantol.Quests;

namespace Brantol.Kes.Game.UI.Menus.Quests;

/// <summary>The city's current group of quests. Once they are all claimed it approves the main one by itself.</summary>
public sealed class QuestMenu : KesMenu
{
    private const int PooledRows = 3;
    private const float StampScale = 1.5f;

    private static readonly Color FinishedColor = new(0.2f, 0.2f, 0.2f, 1);

    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly KesQuestSystem _kesQuestSystem = null!;
    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly IQuestMenuEventsListener _listener = null!;
    [Inject] private readonly IMarketingIncomeService _marketingIncomeService = null!;
    private Sequence? _sequence;
    /// <summary>
    /// True from sending the claim until its answer. The callback resets it on failure too, so that
    /// a later opening can try again.
    /// </summary>
    private bool _isClaimingMainQuest;

    public required Node QuestContent { get; init; }
    public required Node NoQuestContent { get; init; }
    public required BackgroundParallax Background { get; init; }
    public required Label MainQuestDescription { get; init; }
    public required Image MainQuestIcon { get; init; }
    public required Image MainQuestCompanyIcon { get; init; }
    public required Image MainQuestIconTab { get; init; }
    public required Node StartAndProdIcon { get; init; }
    public required Node ApprovedTab { get; init; }
    public required UiParticles ApprovedParticles { get; init; }
    public required Slider MainQuestProgress { get; init; }
    public required UiNode Container { get; init; }
    public required Blueprint WidgetBlueprint { get; init; }

    /// <summary>
    /// Built at first use, because a field initialiser could not read this instance's blueprint,
    /// container or injector.
    /// </summary>
    private PooledList<QuestInfoWidget> Rows => field ??= new(WidgetBlueprint, Container, PooledRows, _injector);

    public void Refresh()
    {
        // The old sequence has to stop before its rows are cleared, or its approval steps could
        // run over the content of the new group.
        _sequence?.Kill();
        Rows.Clear();
        SetApproved(false);
        var group = _kesQuestSystem.GetCurrentQuestGroup();
        var main = _kesQuestSystem.GetCurrentMainQuest();
        NoQuestContent.SetActive(main is null);
        QuestContent.SetActive(main is not null);
        StartAndProdIcon.SetActive(main is not null);
        MainQuestIconTab.Color = main is null ? FinishedColor : Color.White;
        // The group's id is the key to its static definition, so a group without one gets the
        // finished text instead.
        if (group is { QuestGroupId: { } id } && main is not null) SetQuestContent(group, _gameStaticModel.questGroups[id], main);
        else MainQuestDescription.Text = Texts.Get("UI_QUESTS_FINISHED");
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        Background.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _sequence?.Kill();
        Rows.Clear();
    }

    protected override void PreShow()
    {
        base.PreShow();
        Background.ShowParallax();
        // Must precede Refresh, which reads the current group and main quest from this system.
        _kesQuestSystem.Refresh();
        Refresh();
    }

    // Leaving during the approval still claims the main quest.
    protected override void PreHide() => _sequence?.Complete();

    protected override void TickInternal(float deltaTime)
    {
        // The rows get their ticks from here; without them their claim buttons would keep the
        // state set by SetData.
        foreach (var row in Rows) row.Tick(deltaTime);
        Background.Tick(deltaTime);
    }

    private void SetQuestContent(QuestGroupController group, KesQuestGroupStaticModel definition, QuestController main)
    {
        // The main quest's reward amount goes through the marketing service, and the difference it
        // returns is what the player reads. The format keeps at most two decimals, so 2.00 is
        // shown as +2.
        var bonus = _marketingIncomeService.GetCityMarketingBonusDifference(main.GetStaticModel().reward_amount[0]);
        MainQuestDescription.Text = Texts.Format(definition.description, QuestInfoWidget.Table, $"+{bonus:0.##}<sprite=0>");
        MainQuestIcon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(definition.icon);
        MainQuestCompanyIcon.Sprite = _assetProvider.ProvideResourceByName<Sprite>($"{definition.icon}_logo");
        foreach (var quest in group.Quests.Values.Where(quest => quest != main))
        {
            var row = Rows.Add();
            row.Initialize();
            // Rows.Count already includes the row just added, so the first row (1) is striped, the
            // second (2) is not, and so on.
            row.SetData(quest, isStriped: Rows.Count % 2 == 1);
        }

        _sequence = Tween.Sequence().WithTarget(this);
        // One is taken off for the main quest, which gets no row. A definition of 4 quests has 3
        // sub-quests: with 1 row left the target is (3 - 1) / 3, about 0.67, and with none left it
        // is 1. A definition with the main quest alone gives 1 and avoids dividing by zero.
        var subQuests = definition.quests.Length - 1;
        var target = subQuests > 0 ? (float)(subQuests - Rows.Count) / subQuests : 1;
        // Only a rise is animated. A lower target, as when a new group begins, is set at once so
        // that the bar does not run backwards.
        if (target > MainQuestProgress.Value) _sequence.AppendInterval(0.35f).Append(MainQuestProgress.TweenValue(target, 0.2f));
        else MainQuestProgress.Value = target;

        // The claimed check keeps a main quest that has already been paid from being approved and
        // claimed a second time.
        if (Rows.Count == 0 && !main.GetDynamicModel().is_claimed) AppendApproval(_sequence, main);
    }

    /// <summary>
    /// Waits 0.5 s, shrinks the stamp from 1.5 to its normal size in 0.5 s and holds it for 1.5 s,
    /// so the claim goes out 2.5 s after the bar has settled. The completion handler belongs to the
    /// whole sequence, which is why completing it early in PreHide leads to the claim as well.
    /// </summary>
    private void AppendApproval(Sequence sequence, QuestController main) => sequence
        .AppendInterval(0.5f)
        .AppendCallback(() => SetApproved(true))
        .Append(ApprovedTab.TweenScale(1, 0.5f).From(new Vector3(StampScale)))
        .AppendInterval(1.5f)
        .OnComplete(() => ClaimMainQuest(main));

    /// <summary>
    /// The stamp and the progress bar take turns. Particles and sound belong to the approval alone,
    /// so the reset in Refresh is silent.
    /// </summary>
    private void SetApproved(bool isApproved)
    {
        ApprovedTab.SetActive(isApproved);
        MainQuestProgress.Node.SetActive(!isApproved);
        if (!isApproved) return;

        ApprovedParticles.Play();
        SoundService.PlaySound("event_prize");
    }

    private void ClaimMainQuest(QuestController main)
    {
        // No popup covers this call, so the screen can be closed and opened again before its answer.
        if (_isClaimingMainQuest) return;

        _isClaimingMainQuest = true;
        _kesQuestSystem.ClaimQuest(main.GetDynamicModel().id, success =>
        {
            _isClaimingMainQuest = false;
            if (!success)
            {
                // Refresh is left out on failure: with the quest still unclaimed it would add the
                // approval again and resend the claim by itself. Closing the popup leaves the menu
                // instead.
                UiSystem.errorPopupController.Show(onClosed: OnCloseButtonClicked);
                return;
            }

            _listener.OnMainQuestCompleted(main.GetStaticModel());
            Refresh();
        });
    }
}
