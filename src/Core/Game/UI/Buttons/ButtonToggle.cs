/*
 * Animates an element when the Toggle on its node changes value. ValueChanged reaches
 * OnValueChanged, which picks OnSelected or OnDeselected; each takes a sequence from Recolor, adds
 * size, sprite and name fade at set times, then plays the sound and raises its event. Select and
 * Deselect only write Toggle.IsOn, so they animate nothing unless the component is subscribed,
 * which OnStart or an earlier Initialize sees to.
 */
using Brantol.Engine.Audio;
using Brantol.Engine.Rendering;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>Expands and recolours while the toggle on its node is on.</summary>
public class ButtonToggle : UiComponent
{
    private const float Duration = 0.2f;
    private const string TweenId = "UI";

    public event Action<bool>? onSelected;

    /// <summary>Raised with true, like <see cref="onSelected"/>.</summary>
    public event Action<bool>? onDeselected;

    public required LayoutElement Element { get; init; }

    public Label? Label { get; init; }

    public Image? Icon { get; init; }

    public required Image Background { get; init; }

    public CanvasGroup? NameGroup { get; init; }

    public Vector2 NormalSize { get; init; }

    public Sprite? NormalBackground { get; init; }

    public Color NormalBackgroundColor { get; init; } = Color.White;

    public Color NormalLabelColor { get; init; } = Color.White;

    public Vector2 ExpandedSize { get; init; }

    public Sprite? ExpandedBackground { get; init; }

    public Color ExpandedBackgroundColor { get; init; } = Color.White;

    public Color ExpandedLabelColor { get; init; } = Color.White;

    public SoundSource? AudioSource { get; init; }

    /// <summary>
    /// Looked up on first use, so that Initialize and the properties work before OnStart.
    /// </summary>
    public Toggle Toggle => field ??= Node.Require<Toggle>();

    public bool interactable => Toggle.Interactable;

    public bool IsSelected => Toggle.IsOn;

    public bool IsSubscribedToEvents { get; private set; }

    public void Initialize() => SubscribeToEvents();

    public void SubscribeToEvents()
    {
        // Removing first keeps the handler attached once when both Initialize and OnStart run; a
        // second copy would play a change twice.
        UnSubscribeToEvents();
        Toggle.ValueChanged += OnValueChanged;
        IsSubscribedToEvents = true;
    }

    public void UnSubscribeToEvents()
    {
        Toggle.ValueChanged -= OnValueChanged;
        IsSubscribedToEvents = false;
    }

    public void Select() => Toggle.IsOn = true;

    public void Deselect() => Toggle.IsOn = false;

    protected override void OnStart() => SubscribeToEvents();

    protected virtual void OnSelected()
    {
        var sequence = Recolor(ExpandedBackgroundColor, ExpandedLabelColor)
            .Insert(0, Element.TweenPreferredSize(ExpandedSize, Duration))
            .InsertCallback(0, () => Background.Sprite = ExpandedBackground);
        // The name waits for the room to open: with 0.2 s it fades in from 0.15 s to 0.2 s, ending
        // together with the size.
        if (NameGroup is not null) sequence.Insert(0.75f * Duration, NameGroup.TweenAlpha(1, 0.25f * Duration));

        AudioSource?.Play();
        onSelected?.Invoke(true);
    }

    /// <summary>
    /// The name is gone by 0.05 s, the size shrinks from 0.02 s to 0.2 s, and the normal sprite
    /// comes in at 0.18 s, when the shrinking is almost done.
    /// </summary>
    protected virtual void OnDeselected()
    {
        // The size goes back with or without a name group, so that no toggle stays expanded once it is off.
        var sequence = Recolor(NormalBackgroundColor, NormalLabelColor)
            .Insert(0.1f * Duration, Element.TweenPreferredSize(NormalSize, 0.9f * Duration))
            .InsertCallback(0.9f * Duration, () => Background.Sprite = NormalBackground);
        if (NameGroup is not null) sequence.Insert(0, NameGroup.TweenAlpha(0, 0.25f * Duration));

        AudioSource?.Play();
        onDeselected?.Invoke(true);
    }

    private void OnValueChanged(bool isOn)
    {
        if (isOn) OnSelected();
        else OnDeselected();
    }

    private Sequence Recolor(Color background, Color ink)
    {
        // The colours start at 0 and run together; callers insert their own steps into the
        // sequence returned.
        var sequence = Tween.Sequence().WithId(TweenId).WithTarget(this).Insert(0, Background.TweenColor(background, Duration));
        if (Label is not null) sequence.Insert(0, Label.TweenColor(ink, Duration));
        if (Icon is not null) sequence.Insert(0, Icon.TweenColor(ink, Duration));
        return sequence;
    }
}
