/*
 * Gives both tabs one set of calls, so that StatsMenu can drive them alike; showing and hiding
 * only toggles the node.
 */
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>One tab of <see cref="StatsMenu"/>.</summary>
public abstract class StatsMenuSubMenu : UiComponent
{
    public virtual void Initialize() { }

    public abstract void Refresh();

    public virtual void Tick(float deltaTime) { }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public abstract void Dispose();
}
