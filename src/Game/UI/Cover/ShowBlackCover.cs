namespace Brantol.Kes.Game.UI.Cover;

/// <summary>Fades the view to black.</summary>
public sealed class ShowBlackCover : CoverAction
{
    protected override void OnEnter() => CoverService.ShowBlackCover(Duration.Value, Finish);
}
