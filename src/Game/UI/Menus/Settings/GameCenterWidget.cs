/*
 * Shows a switch that mirrors the stored HasBeenAuthenticated flag and passes the player's changes
 * to the settings listener. The widget signs nobody in by itself. A later Refresh puts the switch
 * back to whatever the flag says, also after a failed attempt.
 */
using Brantol.Authentication;
using Brantol.Core.Game.UI;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.Settings;

/// <summary>The settings' switch that signs the player in to the game services, and out.</summary>
public sealed class GameCenterWidget : BaseWidget
{
    [Inject] private readonly ISettingsMenuEventsListener _listener = null!;

    public required Image Icon { get; init; }
    public required Label Text { get; init; }
    public required ToggleButton Toogle { get; init; }
    public required Sprite AndroidIcon { get; init; }
    public required string AndroidLocalizationID { get; init; }

    /// <summary>
    /// The callback is held back, or moving the switch from code would reach the listener like a
    /// tap and start a sign-in or sign-off.
    /// </summary>
    public void Refresh(bool inmediate) =>
        Toogle.SwitchTo(AuthenticationPreferences.HasBeenAuthenticated, inmediate, invokeCallback: false);

    protected override void InitializeInternal()
    {
        Icon.Sprite = AndroidIcon;
        Text.Text = Texts.Get(AndroidLocalizationID);
        Refresh(inmediate: true);
    }

    protected override void DisposeInternal() { }

    protected override void SubscribeToEventsInternal() => Toogle.OnValueChanged += _listener.OnGameCenterToggleChangeValue;

    protected override void UnSubscribeToEventsInternal() => Toogle.OnValueChanged -= _listener.OnGameCenterToggleChangeValue;
}
