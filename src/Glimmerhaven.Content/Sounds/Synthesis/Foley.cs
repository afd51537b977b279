namespace Glimmerhaven.Content.Sounds.Synthesis;

/// <summary>The everyday noises from which effects are put together.</summary>
internal static class Foley
{
    extension(Track track)
    {
        public void Click(float at, float hertz, float level) =>
            track.Noise(at, 0.018f, track.About(hertz), focus: 1.5f, level, Envelope.Strike);

        /// <summary>Something soft and heavy landing.</summary>
        public void Thud(float at, float seconds, float hertz, float level)
        {
            float pitch = track.About(hertz);
            track.Tone(at, seconds, (pitch * 1.4f, pitch * 0.6f), level, Envelope.Strike);
            track.Noise(at, seconds * 0.6f, (pitch * 4, pitch * 2), focus: 0.8f, level * 0.6f, Envelope.Strike);
        }

        /// <summary>Something hard being struck.</summary>
        public void Knock(float at, float hertz, float level, Timbre material)
        {
            track.Note(at, 0.2f, track.About(hertz), level, material);
            track.Click(at, Math.Min(hertz * 4, 6000), level * 0.4f);
        }

        /// <summary>The scattered crackle of plastic or paper.</summary>
        public void Rustle(float at, float seconds, float hertz, float level)
        {
            const float cracklesPerSecond = 130;
            Random random = track.Random;
            for (int i = 0; i < seconds * cracklesPerSecond; i++)
            {
                float when = at + random.Between(0, seconds);
                float strength = random.NextSingle() * random.NextSingle();
                track.Noise(
                    when,
                    random.Between(0.008f, 0.04f),
                    hertz * random.Between(0.5f, 1.6f),
                    focus: 1.5f,
                    level * strength,
                    Envelope.Puff
                );
            }
        }

        /// <summary>Bubbles in water, each of which rises in pitch as it dies.</summary>
        public void Bubbles(float at, float seconds, int count, float hertz, float level)
        {
            Random random = track.Random;
            for (int i = 0; i < count; i++)
            {
                float size = random.Between(0.55f, 1.6f);
                float pitch = hertz / size;
                track.Tone(
                    at + random.Between(0, seconds),
                    0.05f * size,
                    (pitch, pitch * 1.7f),
                    level * random.Between(0.3f, 1),
                    new Envelope(0.06f, 3)
                );
            }
        }

        /// <summary>A surface that sticks and slips some times a second: a hinge, a zip, a drawer.</summary>
        public void Rasp(float at, float seconds, Glide slipsPerSecond, float hertz, float level, Timbre material)
        {
            for (float time = 0; time < seconds; time += track.About(1) / slipsPerSecond.At(time / seconds))
                track.Note(at + time, 0, hertz, track.About(level) * Envelope.Swell.At(time / seconds), material);
        }

        /// <summary>Steady noise through a whole loop.</summary>
        public void Wash(float hertz, float focus, float level)
        {
            // Swells that overlap many times over add up to an even level.
            const int swells = 8;
            for (int i = 0; i < swells; i++)
                track.Noise(track.Seconds * i / swells, track.Seconds / 2, hertz, focus, level, Envelope.Swell);
        }

        /// <summary>Named notes, one every <paramref name="gap"/> seconds, each held for <paramref name="hold"/>.</summary>
        public void Phrase(float at, string notes, float gap, float hold, float level, Timbre timbre)
        {
            foreach ((int index, string note) in notes.Split(' ').Index())
                track.Note(at + index * gap, hold, Notes.Hertz(note), level, timbre);
        }
    }
}
