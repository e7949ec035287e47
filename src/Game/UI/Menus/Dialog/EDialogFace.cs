namespace Brantol.Kes.Game.UI.Menus.Dialog;

/// <summary>The presenter's expressions. Each name is also a trigger of the figure's animator.</summary>
public enum EDialogFace
{
    Surprised,
    Idle,
    Happy,
    Doubtful,
    Laughing,
}
