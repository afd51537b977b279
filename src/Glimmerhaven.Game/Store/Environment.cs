using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Game.Core.Calendar;

namespace Glimmerhaven.Game.Store;

/// <summary>
/// The store's surroundings as the rest of the game reaches them; so far, the light by the time of day and the looks of
/// furniture that is being moved.
/// </summary>
internal sealed class Environment : Singleton<Environment>
{
    private const float dayLightTemp = 5000;
    private const float nightLightTemp = 3000;
    private const float dayLightIntense = 3;

    /// <summary>How long before the day's start, as a share of the day, the night begins to lift.</summary>
    private const float Dawn = 0.15f;

    /// <summary>A smaller change of the day's progress is not worth repainting the light for.</summary>
    private const float LeastChange = 0.01f;

    internal required MainLight MainLight;

    /// <summary>What a moved piece of furniture shows while it may be put down where it is.</summary>
    internal required Material PlacingFurnitureMaterial;

    /// <summary>What a moved piece of furniture shows while it may not.</summary>
    internal required Material PlacingFailFurnitureMaterial;

    /// <summary>The day's progress that the light was last set for. The light starts as it is at the day's start.</summary>
    private float floatLastTime;

    /// <summary>
    /// Full light through the first half of the day, fading over the second into night, which lifts again shortly
    /// before the next day starts.
    /// </summary>
    /// <param name="dayFactor">0 at the day's start and 1 at its end; below 0 before it and above 1 after it.</param>
    public void UpdateToTime(float dayFactor)
    {
        if (dayFactor < -Dawn)
            dayFactor = 1;
        else if (dayFactor < 0)
            dayFactor /= -Dawn;

        if (Math.Abs(dayFactor - floatLastTime) <= LeastChange)
            return;
        floatLastTime = dayFactor;
        Light(dayFactor);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Light(floatLastTime);
    }

    protected override void OnFirstFrame() => GameTimeManager.Instance.OnDayTimeChanged.Add(UpdateToTime);

    private void Light(float dayFactor)
    {
        float dusk = Scalar.Clamp01((dayFactor - 0.5f) * 2);
        MainLight.ColorTemperature = dayLightTemp + dusk * (nightLightTemp - dayLightTemp);
        MainLight.Intensity = dayLightIntense * (1 - dusk);
    }
}
