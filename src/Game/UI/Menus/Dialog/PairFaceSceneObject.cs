namespace Brantol.Kes.Game.UI.Menus.Dialog;

/// <summary>The part of the presenter's figure that shows one expression.</summary>
public readonly record struct PairFaceSceneObject(EDialogFace Key, Node Value);
