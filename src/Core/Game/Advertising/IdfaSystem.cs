namespace Brantol.Advertising;

/// <summary>The prompt that comes before a platform's own question about ad tracking. This platform asks none.</summary>
public sealed class IdfaSystem
{
    private Action? _callback;

    /// <summary>The prompt's button is its OK.</summary>
    [Inject]
    private void Construct(IdfaConfirmationMenu? menu = null) => menu?.SetCallback(OnMenuOk);

    public bool AdvertisingTrackingEnabled { get; set; } = true;
    public bool AdvertisingTrackingPending { get; set; }

    public static bool ShouldShowMenu() => false;

    public void ShowMenu(bool showPrevious, Action callback)
    {
        _callback = callback;
        callback();
    }

    public void OnMenuOk()
    {
        IdfaConfirmationMenu.Instance?.Hide();
        _callback?.Invoke();
    }
}
