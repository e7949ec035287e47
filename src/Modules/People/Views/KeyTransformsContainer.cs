namespace Brantol.Kes.Modules.People;

/// <summary>The named points of a look, where effects and bubbles attach.</summary>
public sealed class KeyTransformsContainer : Component
{
    private readonly Dictionary<string, Node> _byKey = [];

    public required IReadOnlyList<PairStringTransform> KeyTransforms { get; init; }

    public void Initialize()
    {
        _byKey.Clear();
        foreach (var (key, point) in KeyTransforms) _byKey.Add(key, point);
    }

    public Node? Find(string? id) => string.IsNullOrEmpty(id) ? null : _byKey.GetValueOrDefault(id);
}
