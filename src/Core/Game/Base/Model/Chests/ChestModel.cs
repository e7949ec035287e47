namespace Brantol.Core;

/// <summary>A player's chest together with its definition.</summary>
public sealed class ChestModel
{
    public ChestDynamicModel data { get; set; } = null!;
    public ChestStaticModel template { get; set; } = null!;

    public void Init(ChestDynamicModel data, ChestStaticModel template) => (this.data, this.template) = (data, template);
}
