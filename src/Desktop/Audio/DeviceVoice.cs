/*
 * Mixes one rendered sound into the device's buffer, sample by sample. The setters only leave
 * volatile values behind; AddTo, called from SoundDevice's mix, reads them and alone moves the
 * gain and position. Once it sets IsOver, the mix drops the voice.
 */
using Brantol.Engine.Audio;

namespace Brantol.Desktop.Audio;

/// <summary>One sound on its way to the speakers: steered from the main thread, read on the device's.</summary>
internal sealed class DeviceVoice(System.Threading.Tasks.Task<float[]> rendering, bool loop, float volume, float pitch) : IVoice
{
    // Every change of loudness takes a few milliseconds, or it would click.
    private const float GainStep = 200f / Sound.SampleRate;

    private volatile float _volume = volume;
    private volatile bool _isPaused;
    private volatile bool _isStopped;
    private float _gain = volume;
    private double _position;

    public bool IsOver { get; private set; }

    public void SetVolume(float volume) => _volume = volume;

    public void SetPaused(bool paused) => _isPaused = paused;

    public void Stop() => _isStopped = true;

    public void AddTo(Span<float> output)
    {
        var isHeld = _isPaused || _isStopped;
        // A held voice plays on until its gain has faded to zero, and only then keeps its
        // position. Nothing advances before the samples are ready, so no beginning is lost.
        if (!rendering.IsCompletedSuccessfully || rendering.Result is not { Length: > 0 } samples || (isHeld && _gain == 0))
        {
            IsOver = _isStopped;
            return;
        }

        var target = isHeld ? 0 : _volume;
        foreach (ref var sample in output)
        {
            if (loop) _position %= samples.Length;
            var index = (int)_position;
            IsOver = index >= samples.Length;
            if (IsOver) return;

            // At position 1.5 the result is halfway between samples 1 and 2. The last sample
            // blends into the first when looping, otherwise into silence.
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            _gain = Maths.MoveTowards(_gain, target, GainStep);
            sample += float.Lerp(samples[index], next, (float)(_position - index)) * _gain;
            _position += Math.Max(pitch, 0);
        }
    }
}
