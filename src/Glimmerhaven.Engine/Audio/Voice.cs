namespace Glimmerhaven.Engine.Audio;

/// <summary>One run of a source as the device hears it. It outlives the run for as long as it takes to fade.</summary>
internal sealed class Voice
{
    // A jump in loudness is heard as a click, so every change is a ramp. The rise is short enough to keep a tap sharp.
    private const float RiseFrames = 0.002f * AudioClip.SampleRate;
    private const float FallFrames = 0.02f * AudioClip.SampleRate;

    private AudioSource? _source;
    private AudioClip? _clip;
    private int _run;
    private double _frame;
    private float _gain;
    private float _volume;
    private float _pitch;
    private bool _loops;
    private bool _isPaused;

    public bool IsFree => _clip is null;

    public void Start(AudioSource source, AudioClip clip)
    {
        _source = source;
        _clip = clip;
        _run = source.Run;
        _frame = (double)source.Position * AudioClip.SampleRate % clip.Frames;
        _gain = 0;
    }

    /// <summary>Takes over the source's settings, or lets go of a source that has moved on. Runs on the world's thread.</summary>
    public void Follow(World world)
    {
        if (_source is null || _clip is null)
            return;
        if (_clip.Samples.Exception is { } fault)
        {
            world.ReportFault(_clip, fault);
            Free();
        }
        else if (_source.Run != _run || _source.World != world)
            _source = null;
        else
        {
            _volume = Math.Clamp(_source.Volume, 0, 1);
            _pitch = _source.Pitch;
            _loops = _source.Loop;
            _isPaused = _source.IsPaused || !world.HasFocus;
        }
    }

    /// <summary>Adds the next frames to a stereo buffer. A voice whose samples are still being made waits for them.</summary>
    public void AddTo(Span<float> output)
    {
        if (_clip is not { } clip)
            return;
        bool isLeaving = _source is null || _isPaused;
        if (clip.Samples.IsCompletedSuccessfully)
            Play(clip, output, isLeaving);
        if (_source is null && _gain == 0)
            Free();
    }

    private void Play(AudioClip clip, Span<float> output, bool isLeaving)
    {
        short[] samples = clip.Samples.Result;
        float target = isLeaving ? 0 : _volume;
        int right = clip.Channels - 1;
        for (int i = 0; i < output.Length && !(isLeaving && _gain == 0); i += Mixer.Channels)
        {
            _gain = Math.Clamp(target, _gain - 1 / FallFrames, _gain + 1 / RiseFrames);
            float ending = _loops ? 1 : Math.Min(1, (float)(clip.Frames - _frame) / RiseFrames);
            float scale = _gain * ending / short.MaxValue;

            int frame = (int)_frame;
            float between = (float)(_frame - frame);
            int here = frame * clip.Channels;
            int next = (frame + 1) % clip.Frames * clip.Channels;
            output[i] += scale * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += scale * float.Lerp(samples[here + right], samples[next + right], between);

            _frame += _pitch;
            if (_frame < clip.Frames)
                continue;
            if (!_loops)
            {
                Free();
                return;
            }
            _frame %= clip.Frames;
        }
    }

    private void Free()
    {
        _source = null;
        _clip = null;
    }
}
