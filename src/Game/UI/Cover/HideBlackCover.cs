namespace Brantol.Kes.Game.UI.Cover;

/// <summary>Fades the view back in.</summary>
public sealed class HideBlackCover : CoverAction
{
    protected override void OnEnter() => CoverService.HideCover(Duration.Value, Finish);
}
