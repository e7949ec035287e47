/*
 * Keeps members packed in a list, with a dictionary of their indexes so that Add and Remove need
 * no search.
 */
using System.Runtime.InteropServices;

namespace Brantol.Engine.Rendering;

/// <summary>The enabled components of one kind, in no particular order.</summary>
public sealed class Roster<T> where T : Component
{
    private readonly List<T> _members = [];
    private readonly Dictionary<T, int> _places = [];

    public static Roster<T> Current => Runtime.Local<Roster<T>>();

    /// <summary>
    /// A view of the live list: don't add or remove while looping over it.
    /// </summary>
    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    internal void Add(T member)
    {
        if (_places.TryAdd(member, _members.Count)) _members.Add(member);
    }

    internal void Remove(T member)
    {
        if (!_places.Remove(member, out var place)) return;

        var last = _members[^1];
        _members.RemoveAt(_members.Count - 1);
        if (last == member) return;

        // The last member fills the gap: removing A from [A, B, C] leaves [C, B].
        _members[place] = last;
        _places[last] = place;
    }
}
