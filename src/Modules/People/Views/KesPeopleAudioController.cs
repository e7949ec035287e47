using Brantol.Engine.Audio;

namespace Brantol.Kes.Modules.People;

/// <summary>A person's voice. A clip is asked for by a part of its name, and one of those that match is drawn.</summary>
public sealed class KesPeopleAudioController : Component
{
    private Sound[] _clips = [];
    private Sound[]? _femaleClips;
    private Sound[]? _maleClips;

    public required SoundSource Source { get; init; }

    public IReadOnlyList<Sound> GenericClips { get; init; } = [];

    public IReadOnlyList<Sound> MaleClips { get; init; } = [];

    public IReadOnlyList<Sound> FemaleClips { get; init; } = [];

    // Each voice is put together once, since the pooled view speaks for one person after another.
    public void SetGender(bool isFemale) => _clips = isFemale
        ? _femaleClips ??= [.. GenericClips, .. FemaleClips]
        : _maleClips ??= [.. GenericClips, .. MaleClips];

    public void OnPlayClip(string clipName)
    {
        if (Pick(clipName) is not { } clip || (Source.IsPlaying && Source.Clip == clip)) return;

        Source.Stop();
        Source.Clip = clip;
        Source.Play();
    }

    public void OnPlayClipOnce(string clipName)
    {
        if (Pick(clipName) is { } clip) Source.PlayOneShot(clip);
    }

    public void OnStopAudio() => Source.Stop();

    // Each match replaces the choice with a chance of one in the matches so far, which is uniform and needs no list.
    private Sound? Pick(string clipName)
    {
        Sound? chosen = null;
        var matches = 0;
        foreach (var clip in _clips)
        {
            if (clip.Name.Contains(clipName, StringComparison.Ordinal) && Rng.Range(0, ++matches) == 0) chosen = clip;
        }

        return chosen;
    }
}
