using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.UI.Cover;

/// <summary>A graph action that fades the cover, and finishes with the fade.</summary>
public abstract class CoverAction : GraphAction
{
    public Var<float> Duration = new();

    [Inject] private readonly ICoverService _coverService = null!;

    protected ICoverService CoverService => _coverService;
}
