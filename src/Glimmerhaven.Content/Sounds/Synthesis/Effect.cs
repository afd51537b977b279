using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds.Synthesis;

/// <summary>Turns a few lines on a <see cref="Track"/> into a named sound. Variants differ only by their random draws.</summary>
internal static class Effect
{
    private const float FadedShare = 0.15f;

    public static AudioSoundSO Once(
        string name,
        float seconds,
        float volume,
        Action<Track> compose,
        int variants = 1,
        float reverb = 0
    ) =>
        new()
        {
            _name = name,
            _volume = volume,
            _audioClips =
            [
                .. Enumerable
                    .Range(1, variants)
                    .Select(variant => new AudioClip($"{name} {variant}", seconds, samples =>
                    {
                        compose(new Track(samples, new Random(Seed(name, variant))));
                        Reverb.Add(samples, channels: 1, reverb);
                        Mastering.FadeOut(samples, FadedShare);
                        Mastering.Level(samples);
                    })),
            ],
        };

    public static AudioSoundSO Loop(string name, float seconds, float volume, Action<Track> compose) =>
        new()
        {
            _name = name,
            _volume = volume,
            _loop = true,
            _audioClips = [new AudioClip(name, seconds, samples =>
                {
                    compose(new Track(samples, new Random(Seed(name, variant: 0)), loops: true));
                    Mastering.Level(samples);
                })],
        };

    // A string's own hash differs from run to run, and seeds that lie close together begin with like draws.
    private static int Seed(string name, int variant) => name.Aggregate(variant, (seed, letter) => seed * 31 + letter);
}
