namespace Brantol.Kes.Content.UI;

/// <summary>The parts of a button. By itself it only lights up under the pointer, unless it wears its disabled sprite.</summary>
public sealed class ButtonLook(Image background, Sprite enabledSprite, Sprite disabledSprite) : UiComponent, IHoverHandler
{
    private const float HoverLight = 0.1f;

    private bool _isHovered;

    public Image Background => background;
    public Sprite EnabledSprite => enabledSprite;
    public Sprite DisabledSprite => disabledSprite;

    /// <summary>Its text, or its price.</summary>
    public Label? Label { get; set; }

    public Label? Caption { get; set; }
    public Image? Picture { get; set; }

    /// <summary>Makes it a plain button that sinks while pressed and is grey while it is not interactable.</summary>
    public Button Clickable() => Node.Get<Button>() ?? Node.Add(new ButtonFeel(this, Node.Add<Button>())).Button;

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    protected override void OnLateUpdate() =>
        background.Highlight = _isHovered && !ReferenceEquals(background.Sprite, disabledSprite) ? HoverLight : 0;
}
