using Brantol.Engine.UI;

namespace Brantol.Consent;

/// <summary>A popup for an error of the consent service.</summary>
public sealed class ConsentErrorPopup : Component
{
    public required Label Label { get; init; }
    public required Button CloseButton { get; init; }

    public Action? OnCloseButton { get; set; }

    public void SetActive(bool activate) => Node.SetActive(activate);

    /// <summary>Only sets the text: <see cref="SetActive"/> shows the popup.</summary>
    public void ShowWithMessage(string message) => Label.Text = message;

    protected override void OnEnabled() => CloseButton.Clicked += OnCloseClicked;

    protected override void OnDisabled() => CloseButton.Clicked -= OnCloseClicked;

    private void OnCloseClicked() => OnCloseButton?.Invoke();
}
