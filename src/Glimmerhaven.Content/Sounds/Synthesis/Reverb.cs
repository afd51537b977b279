namespace Glimmerhaven.Content.Sounds.Synthesis;

/// <summary>The sound of a room: echoes of several lengths that dull as they go round, smeared into one tail.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Dulling = 0.4f;
    private const float Smear = 0.5f;

    /// <summary>The right ear's echoes are this many frames longer, which makes the room wide.</summary>
    private const int Spread = 37;

    // In frames, and prime, so that no two echoes keep falling together.
    private static readonly int[] EchoLengths = [937, 1061, 1163, 1277, 1381, 1487];
    private static readonly int[] SmearLengths = [401, 163];

    public static void Add(float[] samples, int channels, float amount)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            Delay[] echoes = [.. EchoLengths.Select(length => new Delay(length + channel * Spread))];
            Delay[] smears = [.. SmearLengths.Select(length => new Delay(length + channel * Spread))];
            for (int i = channel; i < samples.Length; i += channels)
            {
                float tail = 0;
                foreach (Delay echo in echoes)
                    tail += echo.Echo(samples[i]) / echoes.Length;
                foreach (Delay smear in smears)
                    tail = smear.Diffuse(tail);
                samples[i] += amount * tail;
            }
        }
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] _line = new float[frames];
        private int _head;
        private float _dulled;

        public float Echo(float input)
        {
            float output = _line[_head];
            _dulled = float.Lerp(output, _dulled, Dulling);
            Write(input + Feedback * _dulled);
            return output;
        }

        public float Diffuse(float input)
        {
            float output = _line[_head] - Smear * input;
            Write(input + Smear * output);
            return output;
        }

        private void Write(float sample)
        {
            _line[_head] = sample;
            if (++_head == _line.Length)
                _head = 0;
        }
    }
}
