using Brantol.Core;

namespace Brantol.Kes.Modules.Shop;

/// <summary>A row of the card packs table.</summary>
public sealed class KesGachaSpinStaticModel : GachaSpinStaticModel
{
    public int visual_index;

    /// <summary>The fragments of each tier.</summary>
    public int[] amount_by_rarity = [];
}
