namespace Brantol.Kes.Game.UI;

/// <summary>The life of a screen's controller, which the menu system leads.</summary>
public interface IMenuController
{
    void Initialize();

    void Dispose();
}
