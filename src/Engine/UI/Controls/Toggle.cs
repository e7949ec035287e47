namespace Brantol.Engine.UI;

/// <summary>Is on or off, and flips when it is clicked.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Shown only while it is on.</summary>
    public Node? Mark
    {
        get;
        set => (field = value)?.SetActive(_isOn);
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;

            SetWithoutNotice(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool isOn)
    {
        _isOn = isOn;
        Mark?.SetActive(isOn);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) IsOn = !IsOn;
    }
}
