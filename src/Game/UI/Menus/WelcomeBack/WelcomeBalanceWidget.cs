/*
 * Shows the offline income and, by its sign, offers to wipe out a loss or multiply a gain. Refresh
 * picks the panel, and the video buttons lead through the listener to the controller, which
 * changes the shared result before ShowApplied redraws it. The gem offer goes to the controller
 * directly, and the controller comes back through OnX3Applied. SetData must precede
 * initialization, because initializing draws the result at once.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Offline;

namespace Brantol.Kes.Game.UI.Menus.WelcomeBack;

/// <summary>The offline earnings, with the offers that change them. Taking one hides them all.</summary>
public sealed class WelcomeBalanceWidget : BaseWidget
{
    public const string AD_CONTEXT = "WELCOME_BACK";
    public const string X2_APPLIED = "UI_X2_APPLIED";
    public const string X3_APPLIED = "UI_X3_APPLIED";
    public const string LIQUIDATED = "UI_LIQUIDATED";

    [Inject] private readonly IWelcomeBackMenuEventsListener _listener = null!;

    private OfflineSimulationResult _result = null!;

    public required Label InfoLabel { get; init; }
    public required Label TipLabel { get; init; }
    public required Label AppliedLabel { get; init; }
    public required MoneyLabelWidget BalanceLabel { get; init; }
    public required Node LiquidatePanel { get; init; }
    public required Node AppliedPanel { get; init; }
    public required Node MultiplyPanel { get; init; }
    public required Node PositiveBackground { get; init; }
    public required Node NegativeBackground { get; init; }
    public required VideoButton X2Button { get; init; }
    public required VideoButton LiquidateButton { get; init; }
    public required BuyButton X3Button { get; init; }

    public void SetData(OfflineSimulationResult simulationResult) => _result = simulationResult;

    public void Refresh()
    {
        // Exactly zero gives a null panel, which makes ShowOnly hide all three: there is nothing
        // to multiply or wipe out.
        var (panel, info, tip) = _result.offlineIncome switch
        {
            < 0 => (LiquidatePanel, "UI_WELCOME_INFO_NEGATIVE", "UI_WELCOME_MENU_ACTIONS_NEGATIVE"),
            > 0 => (MultiplyPanel, "UI_WELCOME_INFO_POSITIVE", "UI_WELCOME_MENU_ACTIONS_DESC"),
            _ => (null, "UI_WELCOME_INFO_ZERO", "UI_WELCOME_MENU_ACTIONS_ZERO"),
        };
        ShowOnly(panel, isPositive: _result.offlineIncome > 0);
        (InfoLabel.Text, TipLabel.Text) = (Texts.Get(info), Texts.Get(tip));
        X2Button.Initialize("WELCOMEBACK_X2");
        LiquidateButton.Initialize("LIQUIDATE");
        X3Button.SetPrice(WelcomeBackMenuController.MULTIPLY_GEMS_COST);
    }

    public void OnX3Applied() => ShowApplied(X3_APPLIED);

    protected override void InitializeInternal() => Refresh();

    protected override void DisposeInternal()
    {
        X2Button.Dispose();
        LiquidateButton.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        LiquidateButton.onVideoWatched += OnLiquidateWatched;
        X2Button.onVideoWatched += OnX2Watched;
        // No applied text follows here, unlike the videos: the gems may not be spent, so the
        // controller calls OnX3Applied once the income is tripled.
        X3Button.onClick += _listener.OnMultiplyX3ButtonClicked;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        LiquidateButton.onVideoWatched -= OnLiquidateWatched;
        X2Button.onVideoWatched -= OnX2Watched;
        X3Button.onClick -= _listener.OnMultiplyX3ButtonClicked;
    }

    // The player can come back from the shop with more gems.
    protected override void TickInternal(float deltaTime) => X3Button.Tick(deltaTime);

    private void OnLiquidateWatched()
    {
        // The listener goes first. It sets the income to zero and refreshes the menu, and
        // ShowApplied must have the last word so that the applied panel stays up.
        _listener.OnLiquidateButtonClicked();
        ShowApplied(LIQUIDATED);
    }

    private void OnX2Watched()
    {
        // ShowApplied reads the amount again, so the doubling must come before it: 500 is shown as
        // 1000.
        _listener.OnMultiplyX2ButtonClicked();
        ShowApplied(X2_APPLIED);
    }

    private void ShowApplied(string key)
    {
        // Positive whatever the amount: a liquidated loss leaves 0, which Refresh would put on the
        // negative background.
        ShowOnly(AppliedPanel, isPositive: true);
        AppliedLabel.Text = Texts.Get(key);
    }

    private void ShowOnly(Node? shown, bool isPositive)
    {
        foreach (var panel in (Node[])[LiquidatePanel, AppliedPanel, MultiplyPanel]) panel.SetActive(panel == shown);
        TipLabel.Node.SetActive(shown != AppliedPanel);
        PositiveBackground.SetActive(isPositive);
        NegativeBackground.SetActive(!isPositive);
        BalanceLabel.SetAmount(_result.offlineIncome);
    }
}
