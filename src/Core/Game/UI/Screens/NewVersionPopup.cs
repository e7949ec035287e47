using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>Sends the player to the store page for a version that the server accepts.</summary>
public sealed class NewVersionPopup : BouncyPopup
{
    [Inject] private readonly GameSettings _gameSettings = null!;

    public required Button DownloadButton { get; init; }

    protected override void SubscribeToEventsInternal() => DownloadButton.Clicked += OnDownloadButtonClicked;

    protected override void UnSubscribeToEventsInternal() => DownloadButton.Clicked -= OnDownloadButtonClicked;

    private void OnDownloadButtonClicked() => App.OpenAddress(_gameSettings.URL_GOOGLE_PLAY);
}
