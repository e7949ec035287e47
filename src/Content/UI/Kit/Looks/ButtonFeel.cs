namespace Brantol.Kes.Content.UI;

/// <summary>Shows a plain button's state on its look.</summary>
internal sealed class ButtonFeel(ButtonLook look, Button button) : Component
{
    private const float PressedScale = 0.93f;
    private const float Speed = 12;

    private float _depth;

    public Button Button => button;

    protected override void OnLateUpdate()
    {
        look.Background.Sprite = button.Interactable ? look.EnabledSprite : look.DisabledSprite;
        var depth = Maths.Clamp01(_depth + (button.IsPressed ? Speed : -Speed) * Frame.UnscaledDelta);

        // At rest the scale is left alone, for whoever wants to pulse the button.
        if (depth != _depth) Node.LocalScale = new Vector3(float.Lerp(1, PressedScale, depth));
        _depth = depth;
    }
}
