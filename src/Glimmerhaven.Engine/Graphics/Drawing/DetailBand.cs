namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>
/// How plainly a thing is drawn, by the share of the screen's height that what each plainer shape leaves out covers: 0
/// for its own shape, 1 for its coarse one, 2 for that one's coarse shape. It changes only once it is well past a line,
/// so that a thing that stands on one keeps its look rather than flickering.
/// </summary>
internal struct DetailBand
{
    /// <summary>How far past the line, as a share of it, a thing must go to change.</summary>
    public const float Slack = 0.15f;

    public int Level { get; private set; }

    /// <summary>Whether the thing may be drawn at a level, by what it had: a level it is at or past takes some slack.</summary>
    /// <param name="share">The share of the screen's height that what the level leaves out covers now.</param>
    /// <param name="line">The share below which it may be left out.</param>
    public readonly bool Admits(int level, float share, float line) =>
        share < line * (level <= Level ? 1 + Slack : 1 - Slack);

    /// <summary>The level at which it is drawn this frame.</summary>
    public void Settle(int level) => Level = level;
}
