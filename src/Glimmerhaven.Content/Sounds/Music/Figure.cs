using Glimmerhaven.Content.Sounds.Synthesis;

namespace Glimmerhaven.Content.Sounds.Music;

/// <summary>What one accompanist plays in every bar of a passage, whatever its chord.</summary>
/// <param name="Steps">
/// A character for each half beat: R and F are the chord's root and fifth in the bass, C the whole chord, a digit one
/// of its voices from the bottom up; - holds and . rests. The drums are k (kick), b (brush) and s (shaker).
/// </param>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Figure(string Steps, Timbre Timbre, float Level, float Pan = 0)
{
    private const float StrumGap = 0.014f;

    public static Figure Drums(string steps, float level, float pan = 0) => new(steps, Timbre.Wood, level, pan);

    public void Play(Track track, char step, Chord chord, float at, float seconds)
    {
        float level = track.About(Level);
        switch (step)
        {
            case 'k':
                track.Tone(at, 0.18f, (105, 45), level * 2.5f, Envelope.Strike);
                break;
            case 'b':
                track.Noise(at, 0.2f, (3200, 2200), focus: 0.7f, level, new Envelope(0.05f, 4));
                break;
            case 's':
                track.Noise(at, 0.07f, 7000, focus: 1.5f, level * 0.5f, Envelope.Puff);
                break;
            default:
                foreach ((int index, int key) in Keys(step, chord).Index())
                    track.Note(at + index * StrumGap, seconds, Notes.Hertz(key), level, Timbre);
                break;
        }
    }

    private static int[] Keys(char step, Chord chord) =>
        step switch
        {
            'R' => [chord.Root],
            'F' => [chord.Fifth],
            'C' => chord.Voices,
            >= '1' and <= '9' => [chord.Voice(step - '1')],
            _ => throw new FormatException($"A figure has no step {step}."),
        };
}
