using Brantol.Engine.Rendering;

namespace Brantol.Materials;

/// <summary>Swaps the material of some renderers, and puts back those they had when it was made.</summary>
public sealed class MaterialChanger(IReadOnlyList<Renderer> renderers)
{
    private readonly Material[] _originalMaterials = [.. renderers.Select(renderer => renderer.Material)];

    /// <summary>A renderer whose material has one of the words in its name keeps it.</summary>
    public void ChangeMaterial(Material material, string[]? materialsExcludedWords = null)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            if (!IsExcluded(renderers[i].Material, materialsExcludedWords)) renderers[i].Material = material;
        }
    }

    public void ResetMaterial()
    {
        for (var i = 0; i < renderers.Count; i++) renderers[i].Material = _originalMaterials[i];
    }

    public Material? GetOriginalMaterial(int index) => _originalMaterials.ElementAtOrDefault(index);

    private static bool IsExcluded(Material material, ReadOnlySpan<string> words)
    {
        foreach (var word in words)
        {
            if (material.Name.Contains(word, StringComparison.Ordinal)) return true;
        }

        return false;
    }
}
