using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.UI.Hud.Displays;

/// <summary>A bar that shows a share as the fill of an image.</summary>
internal sealed class ProgressBar : Component
{
    internal required Image ImageFill;

    /// <summary>How much of the bar is filled, 0 to 1.</summary>
    public float Value => ImageFill.Fill;

    /// <summary>
    /// The size of the whole bar: the fill with the track that it lies in. Scaling the fill as well would swell it out
    /// of its track.
    /// </summary>
    public Vector3 Scale
    {
        get => Bar.LocalScale;
        set => Bar.LocalScale = value;
    }

    public Color Color
    {
        get => ImageFill.Color;
        set => ImageFill.Color = value;
    }

    private Node Bar => ImageFill.Node.Parent ?? ImageFill.Node;

    /// <summary>The image keeps the fill within 0 to 1.</summary>
    public void UpdateValue(float val) => ImageFill.Fill = val;
}
