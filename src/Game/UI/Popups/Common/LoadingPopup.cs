namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>Holds the player while the server answers. Only its controller closes it.</summary>
public sealed class LoadingPopup : MessagePopup
{
    public required ProgressDotWidget DotWidget { get; init; }

    public override void OnCloseButtonClicked() { }

    protected override void PreShow() => DotWidget.ShowLoading();

    protected override void PostHide() => DotWidget.Hide();
}
