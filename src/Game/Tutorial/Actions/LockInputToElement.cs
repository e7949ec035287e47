using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Select;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Lets clicks reach only the node of one name.</summary>
public sealed class LockInputToElement : InputAction
{
    public Var<string> ElementName = new();

    protected override void Apply(ISelectService selectService) => selectService.Lock(ElementName);
}
