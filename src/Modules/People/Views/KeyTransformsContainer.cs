namespace Brantol.Kes.Modules.People;

/// <summary>The named points of a look, where effects and bubbles attach.</summary>
public sealed class KeyTransformsContainer : Component
{
    private readonly Dictionary<string, Node> _byKey = [];

    public required IReadOnlyList<PairStringTransform> KeyTransforms { get; init; }

    public void Initialize()
    {
        _byKey.Clear();
        // By index, since every look that is put on starts here.
        for (var i = 0; i < KeyTransforms.Count; i++) _byKey.Add(KeyTransforms[i].Key, KeyTransforms[i].Value);
    }

    public Node? Find(string? id) => string.IsNullOrEmpty(id) ? null : _byKey.GetValueOrDefault(id);
}
