/*
 * Turns a score into one stereo clip. ToSound works out the length and passes Perform to the clip
 * as the callback that fills its samples. Perform plays the melody and then each figure of a
 * passage, one at a time, into a single mono buffer, and MoveInto pans that into the stereo mix
 * and empties it for the next part. Onsets turns steps into times for melody and band alike.
 */
using Glimmerhaven.Content.Sounds.Synthesis;
using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds.Music;

/// <summary>
/// A score and its performance. A tune closes on its home chord and rings out, so that any tune can follow any other.
/// </summary>
/// <param name="Swing">How late the off-beats come, as a share of a half beat.</param>
internal sealed record Tune(string Name, int Tempo, int BeatsPerBar, float Swing, Passage[] Passages)
{
    private const float Volume = 0.3f;
    /// <summary>
    /// Added both to the clip and to the take buffer, so that last notes have room to fade.
    /// </summary>
    private const float RingOutSeconds = 3;
    private const float LeadLevel = 0.5f;
    private const float LeadPan = 0.1f;
    private const float RoomSound = 0.55f;

    /// <summary>No player is exactly on time.</summary>
    private const float MostLateness = 0.008f;

    private int StepsPerBar => BeatsPerBar * 2;

    /// <summary>
    /// A step is half a beat: 60 / Tempo / 2.
    /// </summary>
    private float StepSeconds => 30f / Tempo;

    /// <summary>The sound does not loop by itself: when it ends, the controller starts the next tune.</summary>
    public AudioSoundSO ToSound()
    {
        float seconds = Passages.Sum(Length) + RingOutSeconds;
        return new()
        {
            _name = Name,
            _volume = Volume,
            _audioClips = [new AudioClip(Name, seconds, Perform, isStereo: true)],
        };
    }

    private float Length(Passage passage) => passage.Bars.Length * StepsPerBar * StepSeconds;

    /// <summary>
    /// Only odd steps are delayed. At tempo 96 and swing 0.25, step 1 comes at 1.25 * 0.3125 = 0.39
    /// s and step 2 at 0.625 s as usual. A bar has an even number of steps, so odd ones are
    /// off-beats in every bar.
    /// </summary>
    private float TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;

    private void Perform(float[] stereo)
    {
        // A fixed seed gives the same draws each time. All parts share them in turn, so adding a
        // note changes the draws of those after it.
        Random random = new(Tempo);
        // Sized for the longest passage and reused by all; at least one passage is needed, as Max
        // throws on none.
        float[] take = new float[(int)((Passages.Max(Length) + RingOutSeconds) * AudioClip.SampleRate)];
        Track track = new(take, random);
        float start = 0;
        foreach (Passage passage in Passages)
        {
            // Doubled after the cast, so the slice starts on a left sample. It runs to the end of
            // the mix, so a passage's tail sounds on under the next.
            Span<float> fromHere = stereo.AsSpan(2 * (int)(start * AudioClip.SampleRate));
            PlayMelody(track, passage);
            MoveInto(fromHere, take, LeadPan);
            foreach (Figure figure in passage.Band)
            {
                Accompany(track, passage, figure);
                MoveInto(fromHere, take, figure.Pan);
            }
            start += Length(passage);
        }

        Reverb.Add(stereo, channels: 2, RoomSound);
        // About 1.8 s of a 60 s tune, well inside the ring-out.
        Mastering.FadeOut(stereo, share: 0.03f);
        Mastering.Level(stereo);
    }

    private void PlayMelody(Track track, Passage passage)
    {
        string[] steps = [.. passage.Bars.SelectMany(bar => WholeBar(bar.Melody.Split(' ')))];
        foreach ((int step, float at, float seconds) in Onsets(steps, track.Random))
            track.Note(at, seconds, Notes.Hertz(steps[step]), track.About(LeadLevel), passage.Lead);
    }

    private void Accompany(Track track, Passage passage, Figure figure)
    {
        string[] steps = [.. passage.Bars.SelectMany(_ => WholeBar([.. figure.Steps.Select(char.ToString)]))];
        foreach ((int step, float at, float seconds) in Onsets(steps, track.Random))
        {
            string[] chords = passage.Bars[step / StepsPerBar].Chords.Split(' ');
            // Integer division shares the bar out: with two chords in eight steps, steps 0 to 3
            // give index 0 and 4 to 7 give 1.
            Chord chord = new(chords[step % StepsPerBar * chords.Length / StepsPerBar]);
            figure.Play(track, steps[step][0], chord, at, seconds);
        }
    }

    /// <summary>
    /// A bar of the wrong length would shift the later ones against their chords, so it stops the
    /// performance instead.
    /// </summary>
    private string[] WholeBar(string[] steps) =>
        steps.Length == StepsPerBar
            ? steps
            : throw new FormatException(
                $"{Name} has {StepsPerBar} steps to the bar, unlike {string.Join(' ', steps)}."
            );

    private IEnumerable<(int Step, float At, float Seconds)> Onsets(string[] steps, Random random)
    {
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".")
                continue;
            // Counts the holds that follow, even across a bar line, but not into the next passage.
            // In "D5 - - F5", step 0 ends at 3.
            int end = step + 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            yield return (step, TimeOf(step) + random.Between(0, MostLateness), TimeOf(end) - TimeOf(step));
        }
    }

    /// <summary>
    /// Keeps the power equal wherever the part sits: pan 0 gives both sides 0.707, and -1 gives
    /// left 1 and right 0.
    /// </summary>
    private static void MoveInto(Span<float> stereo, float[] take, float pan)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        // Near the end less of the mix is left than the take holds, and the rest is dropped.
        int frames = Math.Min(take.Length, stereo.Length / 2);
        for (int i = 0; i < frames; i++)
        {
            stereo[2 * i] += left * take[i];
            stereo[2 * i + 1] += right * take[i];
        }
        Array.Clear(take);
    }
}
