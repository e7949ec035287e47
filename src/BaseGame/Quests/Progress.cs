using Brantol.MVC;

namespace Brantol.Core.Game.Base.Model.Progress;

/// <summary>A counter that the server keeps for the player.</summary>
public sealed class Progress(ProgressDynamicModel data) : IModel
{
    public ProgressDynamicModel Data => data;

    public string Id { get => data.id; set => data.id = value; }
}
