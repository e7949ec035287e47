namespace Brantol.Engine.Animation;

/// <summary>
/// Moves named nodes away from their rest pose. A track is a function of the phase, which runs from 0 to 1;
/// <see cref="Curves"/> has the usual shapes.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    private readonly List<Track> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    internal enum Channel
    {
        Offset,
        Turn,
        Scale,
    }

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    /// <summary>The names of the nodes that it moves.</summary>
    public IEnumerable<string> Targets => _tracks.Select(track => track.Target).Distinct();

    public IReadOnlyList<ClipEvent> Events => _events;

    internal IReadOnlyList<Track> Tracks => _tracks;

    public Clip Move(string node, Func<float, Vector3> offset) => With(new Track(node, Channel.Offset, offset));

    /// <summary>Turns by pitch, yaw and roll in degrees.</summary>
    public Clip Turn(string node, Func<float, Vector3> angles) => With(new Track(node, Channel.Turn, angles));

    public Clip Scale(string node, Func<float, Vector3> factor) => With(new Track(node, Channel.Scale, factor));

    /// <summary>Adds another clip's tracks, which is how a seated pose is shared by many gestures.</summary>
    public Clip Including(Clip other)
    {
        _tracks.AddRange(other._tracks);
        return this;
    }

    public Clip Signal(float phase, string eventName, string argument = "")
    {
        _events.Add(new ClipEvent(phase, eventName, argument));
        return this;
    }

    /// <summary>Raises the events from one normalised time up to, but without, another.</summary>
    internal void RaiseEvents(Node node, float from, float to)
    {
        foreach (var signal in _events)
        {
            var due = loops ? MathF.Ceiling(from - signal.Phase) + signal.Phase : signal.Phase;
            if (due >= from && due < to) node.GetInParents<IClipEventListener>()?.OnClipEvent(signal.Name, signal.Argument);
        }
    }

    internal float PhaseAt(float normalizedTime) => loops ? Maths.Repeat(normalizedTime, 1) : Maths.Clamp01(normalizedTime);

    internal float Normalize(float seconds) => seconds / MathF.Max(length, 0.001f);

    private Clip With(Track track)
    {
        _tracks.Add(track);
        return this;
    }

    internal readonly record struct Track(string Target, Channel Channel, Func<float, Vector3> Value);
}
