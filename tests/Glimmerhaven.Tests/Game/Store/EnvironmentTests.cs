/*
 * Checks how the sun's colour temperature and intensity follow the time of day. The constructor
 * spawns the light, the clock and then the environment that is handed the light. The first tests
 * call UpdateToTime directly with a share of the day, while the last sets the clock and reads the
 * daylight derived from the stage's main light.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Game.Core.Calendar;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Tests.Game.Store;

public sealed class EnvironmentTests : WorldTest
{
    private readonly MainLight _sun;
    private readonly GameTimeManager _clock;
    private readonly Environment _environment;

    public EnvironmentTests()
    {
        _sun = Spawn(new MainLight());
        // With a multiplier of 0 the time stays where a test sets it.
        _clock = Spawn(new GameTimeManager { _gameData = WorkingDay.Hours, _timeMultiplier = 0 });
        _environment = Spawn(
            new Environment
            {
                MainLight = _sun,
                PlacingFurnitureMaterial = PlacingLooks.Allowed,
                PlacingFailFurnitureMaterial = PlacingLooks.Refused,
            }
        );
    }

    /// <summary>Full light until half the day has passed, dark after its end, and a dawn shortly before its start.</summary>
    [Theory]
    [InlineData(-0.1f, 4333.3f, 2)]
    [InlineData(-0.15f, 3000, 0)]
    [InlineData(-0.6f, 3000, 0)]
    [InlineData(0.25f, 5000, 3)]
    [InlineData(0.75f, 4000, 1.5f)]
    [InlineData(1.2f, 3000, 0)]
    public void The_light_follows_the_days_progress(float dayFactor, float temperature, float intensity)
    {
        // At 0.75 half of the fading is over: 5000 has come half way down to 3000, giving 4000,
        // and 3 has become 1.5. At -0.1 the dawn is two thirds done: 3000 + 2/3 × 2000 = 4333.3,
        // and 2/3 × 3 = 2.
        _environment.UpdateToTime(dayFactor);

        Assert.Equal(temperature, _sun.ColorTemperature, tolerance: 0.1f);
        Assert.Equal(intensity, _sun.Intensity, tolerance: 1e-3f);
    }

    [Fact]
    public void A_change_of_less_than_a_hundredth_of_the_day_leaves_the_light_as_it_is()
    {
        _environment.UpdateToTime(0.8f);
        float intensity = _sun.Intensity;

        _environment.UpdateToTime(0.805f);
        // Compared without a tolerance, because the step of 0.005 must not touch the light at all;
        // following it would give 1.17.
        Assert.Equal(intensity, _sun.Intensity);

        _environment.UpdateToTime(0.82f);
        // The step from 0.8 is now 0.02, so the light follows: 3 × (1 - 0.82) / 0.5 = 1.08.
        Assert.Equal(1.08f, _sun.Intensity, tolerance: 1e-3f);
    }

    [Fact]
    public void The_clock_sets_the_daylight_that_the_renderer_is_given()
    {
        Daylight Shown() => Daylight.Of(World.Stage.MainLight);

        _clock.SetCurrentTime(10 * WorkingDay.Hour);
        RunFrames();
        Assert.Equal(Daylight.Noon, Shown());

        _clock.SetCurrentTime(23 * WorkingDay.Hour);
        Assert.Equal(new Daylight(0, 1), Shown());

        _clock.SetCurrentTime(5.5f * WorkingDay.Hour);
        // Half past five falls within the dawn, so the strength is between none and full; by six
        // it equals noon.
        Assert.Equal(0.571f, Shown().Strength, tolerance: 1e-3f);

        _clock.SetCurrentTime(6 * WorkingDay.Hour);
        Assert.Equal(Daylight.Noon, Shown());
    }
}
