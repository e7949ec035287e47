using Brantol.Core;

namespace Brantol.Kes.Modules.Shop;

/// <summary>A row of the in-app packs table.</summary>
public sealed class KesInAppStaticModel : InAppStaticModel
{
    public string featured = "";

    /// <summary>The managers that the pack unlocks.</summary>
    public List<string> managers = [];
}
