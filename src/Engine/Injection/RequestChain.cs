namespace Brantol.Engine.Injection;

/// <summary>The objects being constructed or injected right now, outermost first. A family of containers shares one.</summary>
internal sealed class RequestChain
{
    // A transient may be nested in itself through a factory, but not this often.
    private const int MaxRepeats = 32;

    private readonly List<(Type Type, bool CanWait)> _links = [];

    public int Depth => _links.Count;

    public void Push(Type type, bool canWait)
    {
        var repeats = 0;
        foreach (var link in _links)
        {
            if (link.Type == type) repeats++;
        }

        if (repeats > MaxRepeats) throw Error($"{TypeNames.Of(type)} needs a new copy of itself without end", type);

        _links.Add((type, canWait));
    }

    public void Pop() => _links.RemoveAt(_links.Count - 1);

    /// <summary>Whether a member, which can be filled in later, lies between that link and the present request.</summary>
    public bool CanWaitSince(int depth) => _links.FindIndex(depth, link => link.CanWait) >= 0;

    public InjectionException Error(string problem, Type wanted) =>
        new($"{problem}: {string.Join(" -> ", _links.Select(link => link.Type).Append(wanted).Select(TypeNames.Of))}");
}
