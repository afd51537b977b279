/*
 * Puts the managers that HUD screens depend on into the current test world, with working hours,
 * sounds and blood colours taken from the game's own content. A test calls SpawnForHud before it
 * builds a screen that looks them up.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Saves;
using Glimmerhaven.Content.Sounds;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Quality;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Tests.Support;

/// <summary>The managers that the HUD's screens reach for, as the game scene makes them, but without a place.</summary>
internal static class Managers
{
    public static void SpawnForHud()
    {
        // The build method itself is handed over, not a finished save, so the initial save is made
        // when the saver calls for it.
        Spawn(new DataSaver { _initialSave = InitialSave.Build });
        Spawn(new GameTimeManager { _gameData = WorkingDay.Hours, _timeMultiplier = WorkingDay.Pace });
        Spawn(new PlayerInputSystem());
        Spawn(new QualityManager());
        Spawn(new LocalizationManager());
        Spawn(GameAudio.NewController());
        Spawn(
            new BlotGlobalController
            {
                _bloodPresetColors = BloodColors.Presets,
                _blotRestorationTexture = Smudges.Wipe,
            }
        );
    }

    /// <summary>
    /// Gives each manager a node of its own, named after its type and with no position set.
    /// </summary>
    private static void Spawn<T>(T manager)
        where T : Component => new Node(typeof(T).Name).Add(manager);
}
