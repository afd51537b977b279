namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>
/// Whether a thing is seen as near or as far, by the share of the screen's height that it covers. It changes only once
/// it is well past the line, so that a thing that stands on the line keeps its look rather than flickering.
/// </summary>
internal struct DetailBand
{
    /// <summary>How far past the line, as a share of it, a thing must go to change.</summary>
    public const float Slack = 0.15f;

    public bool IsFar { get; private set; }

    /// <param name="share">The share of the screen's height that the thing covers now.</param>
    /// <param name="line">The share below which it is far.</param>
    /// <returns>Whether it is far now.</returns>
    public bool Follow(float share, float line) => IsFar = share < line * (IsFar ? 1 + Slack : 1 - Slack);
}
