namespace Brantol.Engine.UI;

/// <summary>Shows a value as a bar filled from the left. A <see cref="SliderGrip"/> lets the player set it.</summary>
public sealed class Slider : UiComponent
{
    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>The image that is filled as far as the value.</summary>
    public Image? Fill { get; set => Set(ref field, value); }

    /// <summary>A knob that is anchored at the value, across its parent.</summary>
    public UiNode? Handle { get; set => Set(ref field, value); }

    public float MinValue { get; set => Set(ref field, value); }
    public float MaxValue { get; set => Set(ref field, value); } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotice(value);
            if (_value != before) ValueChanged?.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => UiMaths.Fraction((_value - MinValue) / (MaxValue - MinValue));
        set => Value = float.Lerp(MinValue, MaxValue, UiMaths.Fraction(value));
    }

    public void SetWithoutNotice(float value)
    {
        _value = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
        Fill?.FillAmount = NormalizedValue;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(NormalizedValue, 0.5f);
    }

    private void Set<T>(ref T field, T value)
    {
        field = value;
        SetWithoutNotice(_value);
    }
}
