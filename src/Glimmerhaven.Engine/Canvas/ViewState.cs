namespace Glimmerhaven.Engine.Canvas;

/// <summary>Where a <see cref="View"/> is between hidden and shown.</summary>
public enum ViewState
{
    Hidden,
    Showing,
    Shown,
    Hiding,
}
