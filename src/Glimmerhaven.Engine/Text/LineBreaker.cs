namespace Glimmerhaven.Engine.Text;

/// <summary>Breaks shaped text into lines. All lengths are in ems.</summary>
internal sealed class LineBreaker(ShapedText text)
{
    private const float LineHeight = 1.25f;

    public List<Line> Lines { get; } = [];

    /// <summary>The runs that reach into a line, from left to right.</summary>
    public void RunsOf(Line line, List<ShapedText.Run> runs)
    {
        runs.Clear();
        foreach (ShapedText.Run run in text.Runs)
        {
            if (run.End > line.Start && run.Start < line.End)
                runs.Add(run);
        }

        for (int level = 2; level > 0; level--)
        {
            for (int start = 0; start < runs.Count; start++)
            {
                int end = start;
                while (
                    end < runs.Count && runs[end].Level >= level && (end == start || Touch(runs[end - 1], runs[end]))
                )
                    end++;
                runs.Reverse(start, end - start);
                start = Math.Max(start, end - 1);
            }
        }
    }

    /// <summary>Fills <see cref="Lines"/> and returns their size. A word wider than the room is left whole.</summary>
    public Vector2 Break(float room)
    {
        Lines.Clear();
        Vector2 size = default;
        ReadOnlySpan<char> characters = text.Characters;
        int start = 0;
        do
        {
            int end = EndOfLine(start, room);
            Line line = Measure(start, start + characters[start..end].TrimEnd(' ').Length);
            Lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Height);
            start = end + 1;
        } while (start < characters.Length);
        return size;
    }

    // Two reversed texts side by side keep their order; only their marks lie between them.
    private bool Touch(ShapedText.Run first, ShapedText.Run second) =>
        !text.Characters[Math.Min(first.Start, second.Start)..Math.Max(first.Start, second.Start)]
            .ContainsAny(ReversedText.Opening, ReversedText.Closing);

    private int EndOfLine(int start, float room)
    {
        ReadOnlySpan<char> characters = text.Characters;
        float width = 0;
        int lastSpace = -1;
        int index = start;
        for (; index < characters.Length && characters[index] != '\n'; index++)
        {
            width += text.Advances[index];
            if (characters[index] == ' ')
                lastSpace = index;
            else if (width > room && lastSpace > start)
                return lastSpace;
        }
        return index;
    }

    private Line Measure(int start, int end)
    {
        (float width, float scale) = (0, start == end ? 1 : 0);
        for (int i = start; i < end; i++)
            (width, scale) = (width + text.Advances[i], Math.Max(scale, text.ScaleAt(i)));
        return new Line(start, end, width, scale);
    }

    /// <summary>A range of characters, its width, and the scale of its largest letters.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Scale)
    {
        public float Height => Scale * LineHeight;
    }
}
