using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;

namespace Glimmerhaven.Content.Saves;

/// <summary>What a new player starts with. It holds every value that the rules read without a default.</summary>
internal sealed class InitialSave
{
    private readonly Database _save = new(SaveKinds.All);

    private InitialSave()
    {
        AddPlayer();
        AddStore();
    }

    public static Database Build() => new InitialSave()._save;

    private void AddPlayer()
    {
        Player(DataSaver.DollarsKey, 50f);
        Player(DataSaver.PremiumKey, 0);
        Player(DataSaver.DayNumberKey, 0);
        Player(DataSaver.DayTimeKey, 8 * WorkingDay.Hour);
        Player(DataSaver.LastCloseTimeKey, "");
        Player(DataSaver.GameRunsKey, 0);
        Player(DataSaver.ReviewAsksKey, 0);
        Player(DataSaver.SettingsKey, new SettingsRecord());
    }

    private void AddStore()
    {
        Player(DataSaver.TutorialStepKey, 0);
        Player(DataSaver.LicensesKey, new List<int> { 0 });
        Player(DataSaver.ProductPricesKey, new Dictionary<string, string>());
        Player(DataSaver.StoreEnlargementsKey, 0);
        Player(DataSaver.ShopOpenedKey, false);

        DataSaver.ShelfList.Write<ShelfRecord>(_save, []);
        DataSaver.CardboxList.Write<CardboxRecord>(_save, []);
        DataSaver.OrderList.Write<TypedValue>(_save, []);
        _save.Set(DataSaver.OrderList.Table, DataSaver.OrderList.CountEntry, DataSaver.DoneOrdersKey, 0);
    }

    private void Player<T>(string key, T value)
        where T : notnull => _save.Set(DataSaver.PlayerTable, DataSaver.PlayerEntry, key, value);
}
