namespace Glimmerhaven.Engine.Timing;

/// <summary>Turns the share of a tween's time that has passed into the share of the way that it has gone.</summary>
public delegate float Easing(float t);

/// <summary>The easings that the game uses.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => t * (2 - t);
}
