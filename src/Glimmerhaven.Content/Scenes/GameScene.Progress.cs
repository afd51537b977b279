/*
 * Adds the managers that keep the player's progress: the save, the game's clock, modifiers, skills
 * and experience. AddProgress is the second stage and reads nothing from the other stages, so it
 * can run before the places and the player exist.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Saves;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Content.Scenes;

internal sealed partial class GameScene
{
    private void AddProgress()
    {
        // Build is handed over uncalled, so the saver decides when a starting save is made.
        AddManager(new DataSaver { _initialSave = InitialSave.Build });
        AddManager(new GameTimeManager { _gameData = WorkingDay.Hours, _timeMultiplier = WorkingDay.Pace });
        AddManager(new ModifierController { modifiers = Modifiers.Current.All });
        AddManager(new SkillsManager { _skills = Skills.Current.Ordinary, _fameSkills = Skills.Current.Fame });
        AddManager(
            new PlayerStatsController
            {
                _xpGainedMoifier = Modifiers.Current.XpGained,
                _levelChangedEvent = Channels.Current.PlayerLevel,
                _xpChangedNormalisedEvent = Channels.Current.PlayerExperience,
            }
        );
    }
}
