using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Saves;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Tests.Support;

/// <summary>
/// The base of tests of the store's rules, in the <see cref="StoreKit"/> store, from the game's initial save and
/// without the player. <see cref="SaveTest.StartGame"/> builds it anew, and a frame later it is running.
/// </summary>
public abstract class StoreTest : SaveTest
{
    private StoreKit? _store;

    protected StoreTest() => StartAgain();

    private protected StoreKit Store => _store!;

    /// <summary>Whether the game's manager and its HUD are there too, for what the player pays for.</summary>
    protected virtual bool WithGame => false;

    /// <summary>Whether customers and passers-by come to the store.</summary>
    protected virtual bool WithClients => false;

    protected override void AddManagers()
    {
        World.Strings.Start(GameTexts.Table);
        if (WithGame)
        {
            Managers.SpawnForHud();
            Spawn(
                new GameManager
                {
                    _gameData = WorkingDay.Hours,
                    mainUIManager = HudCanvas.Build(new Node("Scene")),
                    _cashGainedModifier = Modifiers.Current.CashGained,
                    _starsGainedModifier = Modifiers.Current.StarsGained,
                }
            );
        }
        Spawn(new GameTimeManager { _gameData = WorkingDay.Hours, _timeMultiplier = 0 });
        Spawn(
            new PlayerStatsController
            {
                _xpGainedMoifier = Modifiers.Current.XpGained,
                _levelChangedEvent = Channels.Current.PlayerLevel,
                _xpChangedNormalisedEvent = Channels.Current.PlayerExperience,
            }
        );
        _store = new StoreKit(Spawn(new MainLight()), new Node("Carry point"), WithClients);
    }

    /// <summary>The game's starting units and their goods' prices are of its own catalogue, which the kit does not have.</summary>
    private protected override Database NewSave()
    {
        Database save = InitialSave.Build();
        DataSaver.ShelfList.Write<ShelfRecord>(save, []);
        save.Set(
            DataSaver.PlayerTable,
            DataSaver.PlayerEntry,
            DataSaver.ProductPricesKey,
            new Dictionary<string, string>()
        );
        return save;
    }

    /// <summary>Starts again from the files, up to the store's first frame.</summary>
    protected void StartAgain()
    {
        StartGame();
        RunFrames();
    }
}
