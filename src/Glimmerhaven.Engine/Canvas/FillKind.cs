namespace Glimmerhaven.Engine.Canvas;

/// <summary>The way in which an image appears as its fill goes from 0 to 1.</summary>
public enum FillKind
{
    /// <summary>From the left, or from the right inside a layout turned round for a right-to-left language.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
