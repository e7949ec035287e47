using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>Keeps exactly one of the tabs below it selected.</summary>
public class TabButtonsGroup : UiComponent, IDisposable
{
    private const float SwitchDuration = 0.2f;

    private List<TabButton> _buttons = [];

    public event Action<int>? onTabSelected;

    public IReadOnlyList<TabButton> Buttons => _buttons;

    public int SelectedTabButtonIndex { get; private set; }

    /// <summary>Selects the first tab. Listeners come after this, which forgets the earlier ones.</summary>
    public void Initialize()
    {
        _buttons = Node.GetAllInChildren<TabButton>(includeInactive: true);
        onTabSelected = null;
        foreach (var button in _buttons)
        {
            button.Initialize();
            button.onSelected += OnTabSelected;
        }

        Select(0);
    }

    public void Select(int index) => _buttons.ElementAtOrDefault(index)?.Select();

    public void Dispose() => _buttons.ForEach(button => button.Dispose());

    /// <summary>Whether a tab may be pressed again once a switch is over.</summary>
    protected virtual bool CanResume(TabButton button) => true;

    private void OnTabSelected(TabButton selected)
    {
        var others = _buttons.FindAll(button => button != selected);
        Tween.Sequence().WithTarget(this)
            .AppendCallback(() => others.ForEach(Suspend))
            .AppendInterval(SwitchDuration)
            .AppendCallback(() => others.ForEach(button => button.interactable = CanResume(button)));

        SelectedTabButtonIndex = _buttons.IndexOf(selected);
        if (SelectedTabButtonIndex >= 0) onTabSelected?.Invoke(SelectedTabButtonIndex);
    }

    private void Suspend(TabButton button)
    {
        button.interactable = false;

        // Of two tabs selected in one frame the later one stays, where each would otherwise deselect the other.
        if (button.IsSelected && _buttons.IndexOf(button) != SelectedTabButtonIndex) button.Deselect();
    }
}
