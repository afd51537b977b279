/*
 * Reads and changes the player's balances, prices, licenses, progress and counters in the loaded
 * database. Nearly all of it goes through Get and Set, which fix the table and entry so that
 * callers pass only a key. Methods that end in SetAndSave or SaveData also ask for a write, which
 * waits while a save is held back and does nothing before the load. The others change the database
 * alone, and their values reach the file with whatever save comes next.
 */
using System.Globalization;

namespace Glimmerhaven.Game.Core.Saving;

internal sealed partial class DataSaver
{
    /// <summary>
    /// The stored dictionary itself, so an entry put into it is already part of the next save.
    /// </summary>
    private Dictionary<string, string> ProductPrices => Get<Dictionary<string, string>>(ProductPricesKey);

    public float GetDollars() => Get<float>(DollarsKey);

    public void IncreaseDollars(float add)
    {
        // A loss stops at zero: 5 dollars and an add of -8 give 0, not -3. Math.Max lets NaN
        // through, so the check below catches that as well as an overflow to infinity.
        float dollars = Math.Max(GetDollars() + add, 0);
        // A save without a finite balance is no save at all: four of them in a row would lose the player's game.
        if (!float.IsFinite(dollars))
        {
            Log.Error($"Dollars cannot change by {add}.");
            // The old balance stays, and no save is asked for.
            return;
        }
        SetAndSave(DollarsKey, dollars);
    }

    public void DecreaseDollars(float min) => IncreaseDollars(-min);

    /// <summary>
    /// An exact match is enough. DecreaseDollars does not refuse a larger sum but stops at zero, so
    /// ask here before taking a payment.
    /// </summary>
    public bool HasEnoughMoney(float val) => GetDollars() >= val;

    public int GetPremium() => Get<int>(PremiumKey);

    /// <summary>
    /// The sum is made in long so that it cannot wrap: 2147483640 stars and 10 more make
    /// 2147483650, which is then cut to 2147483647.
    /// </summary>
    public void IncreasePremium(int toadd) => SetAndSave(PremiumKey, Saturated((long)GetPremium() + toadd));

    /// <summary>
    /// Stops at zero as the dollars do: 3 stars less 5 give 0.
    /// </summary>
    public void DecreasePremium(int tomin) =>
        SetAndSave(PremiumKey, Saturated(Math.Max((long)GetPremium() - tomin, 0)));

    /// <summary>The player's own price for a product, or 0 when none is set. A decimal comma is read too.</summary>
    public float GetProductPrice(int productId) =>
        ProductPrices.TryGetValue(productId.ToString(CultureInfo.InvariantCulture), out string? text)
        && float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float price)
        && float.IsFinite(price)
            ? price
            : 0;

    public void SetProductPrice(int productID, float val)
    {
        // Both key and price are written in the invariant culture, which GetProductPrice also
        // reads with, so a save made under one language can be read under another.
        ProductPrices[productID.ToString(CultureInfo.InvariantCulture)] = val.ToString(CultureInfo.InvariantCulture);
        SaveData();
    }

    public List<int> GetUnlockedLicenses() => Get<List<int>>(LicensesKey);

    public bool IsLicenseUnlocked(int id) => GetUnlockedLicenses().Contains(id);

    public void SetLicenseUnlocked(int id)
    {
        // Keeps each id from being added twice; the save below is asked for either way.
        if (!IsLicenseUnlocked(id))
            GetUnlockedLicenses().Add(id);
        SaveData();
    }

    public int GetStoreEnlargements() => Get<int>(StoreEnlargementsKey);

    public void IncreaseStoreEnlargements() => SetAndSave(StoreEnlargementsKey, GetStoreEnlargements() + 1);

    public bool GetShopOpen() => Get<bool>(ShopOpenedKey);

    /// <summary>
    /// Neither writes nor marks a save as due.
    /// </summary>
    public void SetShopOpen(bool fl) => Set(ShopOpenedKey, fl);

    public int GetTutorialStep() => Get<int>(TutorialStepKey);

    public void IncreaseTutorialStep() => SetTutorialStep(GetTutorialStep() + 1);

    public void SetTutorialStep(int t) => SetAndSave(TutorialStepKey, t);

    public int GetGameRuns() => Get<int>(GameRunsKey);

    public void IncreaseGameRuns() => SetAndSave(GameRunsKey, GetGameRuns() + 1);

    public int GetReviewAsks() => Get<int>(ReviewAsksKey);

    /// <summary>
    /// Unlike the count of game runs, this one asks for no save of its own.
    /// </summary>
    public void IncreaseReviewAsks() => Set(ReviewAsksKey, GetReviewAsks() + 1);

    /// <summary>
    /// Goes through GetData and not Get, so a save that lacks the value falls back to the defaults.
    /// </summary>
    public int GetConversionValue() => GetData<int>(PlayerTable, PlayerEntry, ConversionValueKey).Value;

    public void SetConversionValue(int cv, bool save)
    {
        // SetData adds the key where it is missing, which Set would not do.
        SetData(PlayerTable, PlayerEntry, ConversionValueKey, cv);
        if (save)
            SaveData();
    }

    /// <summary>A balance stops at the largest int rather than wrapping round to a debt.</summary>
    private static int Saturated(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// Looks in the save alone, without the defaults that GetData falls back to.
    /// </summary>
    private T Get<T>(string key) => data.Get<T>(PlayerTable, PlayerEntry, key);

    /// <summary>A key that the database lacks, as all do before the load, stays missing.</summary>
    private void Set<T>(string key, T value)
        where T : notnull => data.Replace(PlayerTable, PlayerEntry, key, value);

    private void SetAndSave<T>(string key, T value)
        where T : notnull
    {
        // The value must be in the database before the save, which writes the database as it
        // stands.
        Set(key, value);
        SaveData();
    }
}
