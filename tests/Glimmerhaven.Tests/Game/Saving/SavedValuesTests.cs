/*
 * Checks the values DataSaver keeps: balances, settings, prices, times, lists and whole records.
 * Many tests change values through Saver, restart with StartGame and read them back, so they see
 * what reached the disk and not what was in memory. Values sit under a table, an entry and a key,
 * and some tests write there directly to plant odd data. Bad input is expected to be refused,
 * clamped, skipped or replaced by a default, in some cases with an error in the log.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Tests.Game.Saving;

public sealed class SavedValuesTests : SaveTest
{
    public SavedValuesTests() => StartGame();

    [Fact]
    public void Balances_stop_at_zero_and_every_change_is_written()
    {
        // The balance is held at 0 here, so the next 3.5 is all there is and exactly enough to
        // spend.
        Saver.IncreaseDollars(-1e6f);
        Saver.IncreaseDollars(3.5f);
        Assert.True(Saver.HasEnoughMoney(3.5f));
        Saver.DecreaseDollars(5);
        Saver.IncreasePremium(2);
        Saver.DecreasePremium(3);

        Assert.Equal((0f, 0, 5), (Saver.GetDollars(), Saver.GetPremium(), Saves));
    }

    [Fact]
    public void Amounts_beyond_reason_leave_balances_that_still_load()
    {
        // A new game starts with 50 dollars, so this makes 52. Infinity and NaN are then refused
        // with an error apiece, whereas the premium amounts are clamped in silence.
        Saver.IncreaseDollars(2);
        Saver.IncreaseDollars(float.PositiveInfinity);
        Saver.DecreaseDollars(float.NaN);
        Saver.IncreasePremium(int.MaxValue);
        Saver.IncreasePremium(int.MaxValue);
        // Subtracting int.MinValue means adding 2^31, and negating it in unchecked int arithmetic
        // gives int.MinValue again. The balance has to stay at its maximum.
        Saver.DecreasePremium(int.MinValue);
        StartGame();

        Assert.Equal((52f, int.MaxValue), (Saver.GetDollars(), Saver.GetPremium()));
        Assert.Equal(2, Logged.At(LogLevel.Error).Count());
    }

    [Fact]
    public void A_save_of_only_what_validation_reads_adds_settings_and_drops_changes_to_the_rest()
    {
        File.WriteAllText(
            Path.Combine(DataFolder, "glimmerhavensimulator_save"),
            """{"PlayerData": {"Player": {"Dollars": {"float": 1}, "Premium": {"int": 0}, "DayNumber": {"int": 0}}}}"""
        );
        StartGame();

        Assert.Equal((1f, false, 0), (Saver.GetRotationSensitivity(), Saver.HasMusicOff(), Saver.GetBloodSetting()));
        Saver.SetBloodSetting(2);
        // The blood setting and the conversion value are stored even though this save lacks them;
        // the shop flag is not, so reading it later throws.
        Saver.SetShopOpen(true);
        Saver.SetConversionValue(3, save: true);
        StartGame();

        Assert.Equal((2, 3), (Saver.GetBloodSetting(), Saver.GetConversionValue()));
        Assert.Throws<KeyNotFoundException>(() => Saver.GetShopOpen());
    }

    [Fact]
    public void The_initial_save_holds_every_value_that_has_no_default()
    {
        Saver.IncreaseReviewAsks();
        Saver.IncreaseGameRuns();
        Saver.IncreaseTutorialStep();
        Saver.IncreaseStoreEnlargements();
        Saver.SetLicenseUnlocked(4);
        Saver.SetLicenseUnlocked(4);
        // This call does not write; the value reaches the disk with the write that IncreaseOrders
        // causes.
        Saver.SetConversionValue(3, save: false);
        Saver.IncreaseOrders(2);
        StartGame();

        Assert.Equal((1, 1, 1), (Saver.GetReviewAsks(), Saver.GetGameRuns(), Saver.GetTutorialStep()));
        Assert.Equal((1, 3, 2), (Saver.GetStoreEnlargements(), Saver.GetConversionValue(), Saver.GetOrdersDone()));
        Assert.Equal([0, 4], Saver.GetUnlockedLicenses());
    }

    [Fact]
    public void Numbers_in_text_keep_their_value_in_any_culture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German uses a decimal comma, so formatting by the current culture would store "2,5"
        // instead of "2.5".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Saver.SetProductPrice(7, 2.5f);
        Vector3ListType vectors = new();
        vectors.ConvertFromText("1.5,2,3,4,5,6");
        FloatListType floats = new([9]);
        floats.ConvertFromText("1.5, 2,3");
        FloatListType none = new([9]);
        none.ConvertFromText("");
        CultureInfo.CurrentCulture = before;

        Assert.Equal([new(1.5f, 2, 3), new(4, 5, 6)], vectors.InitValue);
        Assert.Throws<FormatException>(() => vectors.ConvertFromText("1,2"));
        // Changing Value must not reach InitValue; if both were one list, the 4 would survive the
        // Reset.
        floats.Value.Add(4);
        floats.Reset();
        Assert.Equal([1.5f, 2, 3], floats.Value);
        Assert.Equal([1.5f, 2, 3], floats.InitValue);
        Assert.Empty(none.Value);

        Dictionary<string, string>? prices = Saver
            .GetData<Dictionary<string, string>>(
                DataSaver.PlayerTable,
                DataSaver.PlayerEntry,
                DataSaver.ProductPricesKey
            )
            .Value;
        Assert.Equal("2.5", prices?["7"]);
        // The dictionary is the stored one, so GetProductPrice sees these edits. A decimal comma
        // is understood, unreadable text counts as 0, and so does product 10, which has no entry.
        prices?["8"] = "1,25";
        prices?["9"] = "cheap";
        Assert.Equal([2.5f, 1.25f, 0, 0], Enumerable.Range(7, 4).Select(Saver.GetProductPrice));
    }

    /// <summary>
    /// The first number has its top bit set. Without that bit, 2^63 - 8585000000000000000 =
    /// 638372036854775808 remains as the UTC ticks. The same sum for -1 gives more ticks than a
    /// date can hold, and the answer is the current time.
    /// </summary>
    [Theory]
    [InlineData("-8585000000000000000", 638372036854775808)]
    [InlineData("soon", null)]
    [InlineData("-1", null)]
    public void The_close_time_is_an_instant_or_else_now(string stored, long? utcTicks)
    {
        DateTimeOffset start = DateTimeOffset.UtcNow;
        Saver.SetData(DataSaver.PlayerTable, DataSaver.PlayerEntry, DataSaver.LastCloseTimeKey, stored);

        if (utcTicks is null)
            Assert.InRange(Saver.GetLastCloseTime(), start, DateTimeOffset.MaxValue);
        else
            Assert.Equal(utcTicks, Saver.GetLastCloseTime().UtcTicks);

        Saver.SaveExitTime();
        Assert.InRange(Saver.GetLastCloseTime(), start, DateTimeOffset.UtcNow);
    }

    [Fact]
    public void The_generic_getters_fall_back_on_the_defaults()
    {
        Saver._initialData.Set("t", "e", "v", 5);
        Assert.Equal((true, 5), Saver.GetData<int>("t", "e", "v"));
        // The default exists, but as an int; asking for a float finds nothing and converts
        // nothing.
        Assert.Equal((false, 0f), Saver.GetData<float>("t", "e", "v"));

        Saver.SetData("t", "e", "v", 6);
        Assert.Equal((true, 6), Saver.GetData<int>("t", "e", "v"));
    }

    [Fact]
    public void A_shorter_list_replaces_a_longer_and_a_missing_record_is_skipped()
    {
        BlotRecord blot = new(Vector3.One, Quaternion.Identity);
        Saver.SaveBlots([blot, blot, blot], force: false);
        Saver.SaveBlots([blot], force: false);
        // Claims a second record where only one is left. Had the shorter list not cleared the old
        // ones, a second blot would come back here.
        Saver.SetData("StoreDirt", "StoreDirt", "BlotsNumber", 2);

        Assert.Equal([blot], Saver.LoadBlots());
        Assert.Equal(["Got null blot data!"], Logged.At(LogLevel.Error));
        Assert.Empty(Saver.LoadTrash());
        Assert.Equal(0, Saves);
    }

    [Fact]
    public void A_saved_list_that_lost_its_count_is_read_as_empty_and_named_in_the_log()
    {
        BlotRecord blot = new(Vector3.One, Quaternion.Identity);
        Saver.SaveBlots([blot, blot], force: true);
        // Every matching save file is edited, so the outcome does not depend on which one is
        // loaded; files without the list are passed over.
        foreach (string file in Directory.GetFiles(DataFolder, "glimmerhavensimulator_save*"))
        {
            JsonNode save = JsonNode.Parse(File.ReadAllText(file))!;
            save["StoreDirt"]?["StoreDirt"]?.AsObject().Remove("BlotsNumber");
            File.WriteAllText(file, save.ToJsonString());
        }
        StartGame();

        Assert.Empty(Saver.LoadBlots());
        Assert.Contains("StoreDirt/BlotsList", Assert.Single(Logged.At(LogLevel.Error)));
    }

    [Fact]
    public void Every_kind_of_record_comes_back_with_all_its_fields()
    {
        // Distinct numbers make swapped or lost fields visible. The settings further down come in
        // three mixes of flags for the same reason.
        Vector3 place = new(1, 2, 3);
        Vector3 angles = new(4, 5, 6);
        ShelfRecord shelf = new(1, 2, place, angles);
        shelf.AddProduct(3, 4, 5);

        AssertComesBack(shelf);
        AssertComesBack(new FurnitureRecord { FurnitureIndex = 7 });
        AssertComesBack(new BlotRecord(place, new Quaternion(angles, 7)));
        AssertComesBack(new TrashRecord(place, new Quaternion(angles, 7)));
        AssertComesBack(new CardboxRecord(ProductType.Furniture, 2, 3, place, angles));
        AssertComesBack(new ActiveStoreServiceRecord("id", new GameTimeSpan(1, 2), new GameTimeSpan(3, 4)));
        AssertComesBack(new FloatListType([1, 2]) { InitValue = [3] });
        AssertComesBack(new Vector3ListType([place, angles]));
        AssertComesBack(
            new SettingsRecord
            {
                MusicOff = true,
                DoubleJoystick = true,
                RotationSensitivity = 2,
            }
        );
        AssertComesBack(
            new SettingsRecord
            {
                SfxOff = true,
                DoubleJoystick = true,
                BloodSetting = 3,
            }
        );
        AssertComesBack(new SettingsRecord { LowerResolution = true });
    }

    /// <summary>
    /// The record is read after the restart, so it has been through the file. The comparison takes
    /// in public fields, which the serializer skips by default.
    /// </summary>
    private void AssertComesBack<T>(T record)
        where T : notnull
    {
        Saver.SetData("t", "e", "v", record);
        Saver.SaveData();
        StartGame();

        // Reflection sees a member that the record forgot to write.
        JsonSerializerOptions everything = new() { IncludeFields = true };
        Assert.Equal(
            JsonSerializer.Serialize(record, everything),
            JsonSerializer.Serialize(Saver.GetData<T>("t", "e", "v").Value, everything)
        );
    }
}
