/*
 * Looks up the template in the game's static data and hands it, with the show's id, to the
 * injected factory. An unknown template is logged and gives null, so callers must check.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;

namespace Brantol.Kes.Game.Shows;

/// <summary>Makes show models from the shows table.</summary>
public sealed class ShowModelFactory(KesGameStaticModel staticModel, ShowModel.Factory modelFactory) : IShowModelFactory
{
    public ShowModel? Create(string id, string templateId)
    {
        if (staticModel.GetShow(templateId) is { } template) return modelFactory.Create(id, template);

        Log.Error($"Failed to create show model {id}. No static model {templateId} found.");
        return null;
    }
}
