/*
 * Fills one row from a quest's static and dynamic models, and passes a press of the claim button
 * to the injected listener together with the row's quest. SetData has to come before the first
 * tick or press, since both read the controller it stores. Texts and bar are written only by
 * SetData, while the claim button's state is worked out again on each tick.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Quests;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.Quests;

/// <summary>The row of one quest: its goal, how far along it is, and the gems to claim.</summary>
public sealed class QuestInfoWidget : BaseWidget
{
    public const string Table = "QUEST";

    [Inject] private readonly IQuestMenuEventsListener _listener = null!;
    private QuestController _controller = null!;

    public required Label NameLabel { get; init; }
    public required Label ProgressLabel { get; init; }
    public required Label RewardAmount { get; init; }
    public required Image Background { get; init; }
    public required Toggle CheckBox { get; init; }
    public required Slider Progress { get; init; }
    public required KesButtonBase ClaimButton { get; init; }

    /// <summary>
    /// A quest that is finished but already claimed gives false, so the button goes dead as soon as
    /// the model records the claim, without another SetData.
    /// </summary>
    private bool IsClaimable => _controller.GetDynamicModel() is { is_completed: true, is_claimed: false };

    public void SetData(QuestController controller, bool isStriped)
    {
        _controller = controller;
        var (definition, model) = (controller.GetStaticModel(), controller.GetDynamicModel());
        // Goal, progress and reward are arrays of which the row reads only entry 0, so each must
        // hold at least one.
        NameLabel.Text = Texts.Format(definition.description, Table, definition.goal_value[0]);
        Progress.Value = model.progress[0];
        ProgressLabel.Text = model.visual_progress[0];
        CheckBox.IsOn = model.is_completed;
        RewardAmount.Text = definition.reward_amount[0].ToDotSeparated();
        Background.Enabled = isStriped;
        ClaimButton.interactable = IsClaimable;
    }

    public void ClaimQuest() => _listener.OnClaimQuestButtonClick(_controller);

    protected override void InitializeInternal() { }

    protected override void DisposeInternal() { }

    protected override void SubscribeToEventsInternal() => ClaimButton.onClick += ClaimQuest;

    protected override void UnSubscribeToEventsInternal() => ClaimButton.onClick -= ClaimQuest;

    protected override void TickInternal(float deltaTime) => ClaimButton.interactable = IsClaimable;
}
