namespace Brantol.Core;

/// <summary>The player's characters, each linked to the one that it evolves into.</summary>
public sealed class CharacterWarehouse : DataWarehouse<Character>
{
    protected override bool ResolveReferences(Character model)
    {
        if (string.IsNullOrEmpty(model.Template.evolution_target)) return true;

        model.EvolutionTarget = Find(model.Template.evolution_target);
        return model.EvolutionTarget is not null;
    }
}
