/*
 * Reads the variable once, on entering, and sends one of two events; a later change goes
 * unnoticed.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Branches on a bool.</summary>
public sealed class CheckFsmBool : TutorialAction
{
    public Var<bool> variable = new();
    public GraphEvent onTrue;
    public GraphEvent onFalse;

    protected override void Act() => Send(variable.Value ? onTrue : onFalse);
}
