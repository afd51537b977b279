/*
 * Checks that progress survives damaged files, failed writes and restarts. Saves go round four
 * files and a stored index names the newest; loading starts there and steps back to older ones. As
 * each step of SaveTimes adds one premium and writes once, the balance after a restart tells which
 * save was loaded. The later tests count writes or events to check when the timer, a bundle of
 * changes or the first load lets a save through.
 */
using Glimmerhaven.Content.Saves;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Tests.Game.Saving;

public sealed class SaveRotationTests : SaveTest
{
    public SaveRotationTests() => StartGame();

    /// <summary>
    /// In the rows built by PlayerWithDollars only the Dollars value is at issue, and premium there
    /// is 9. Had such a file been accepted, the balance would read 9 instead of 3.
    /// </summary>
    public static TheoryData<string> UnusableSaves =>
        [
            "",
            "\0\u00ff garbage",
            """{"PlayerData": {"Player": {"Dollars": {"float": 9""",
            "[]",
            "{}",
            """{"PlayerData": {"Player": 3}}""",
            PlayerWithDollars("""{"int": 9}"""),
            PlayerWithDollars("""{"float": "NaN"}"""),
            PlayerWithDollars("""{"float": 9, "settings": {}}"""),
            PlayerWithDollars("""{"float": 9, "text": "\ud800"}"""),
            PlayerWithDollars("""{"float": 9, "System.Diagnostics.Process": {}}"""),
        ];

    private SaveFiles Files => new(World);

    [Fact]
    public void Saves_go_round_four_files_and_the_newest_is_loaded()
    {
        List<int> indices = [Files.NewestIndex];
        // A save goes to the file after the newest. The index starts at 0, so the first save lands
        // in file 1 and the fourth in file 0.
        for (int i = 0; i < 5; i++)
        {
            Saver.IncreasePremium(1);
            indices.Add(Files.NewestIndex);
        }
        StartGame();

        Assert.Equal([0, 1, 2, 3, 0, 1], indices);
        Assert.Equal(5, Saver.GetPremium());
    }

    [Theory]
    [MemberData(nameof(UnusableSaves))]
    public void An_unusable_save_falls_back_to_the_one_before(string text)
    {
        SaveTimes(4);
        File.WriteAllText(Files.PathOf(0), text);

        StartGame();

        // File 0 held save 4, so file 3 with save 3 is next in line. Falling back leaves the index
        // at 0.
        Assert.Equal(3, Saver.GetPremium());
        Assert.Equal(0, Files.NewestIndex);
    }

    [Fact]
    public void Fallback_passes_absurdly_nested_and_missing_files()
    {
        SaveTimes(4);
        // Unlimited recursion at this depth could exhaust the stack, which .NET code cannot catch,
        // so the reader has to give up on its own.
        File.WriteAllText(Files.PathOf(0), string.Concat(Enumerable.Repeat("""{"a":""", 100_000)));
        File.Delete(Files.PathOf(3));

        StartGame();

        Assert.Equal(2, Saver.GetPremium());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void An_index_out_of_range_counts_as_absent(int index)
    {
        SaveTimes(5);
        // An absent index counts as 0. After five saves file 1 is the newest, but file 0 holds the
        // fourth, hence 4.
        World.Preferences.SetInt(SaveFiles.LastSaveIndexKey, index);

        StartGame();

        Assert.Equal(4, Saver.GetPremium());
    }

    [Fact]
    public void Four_unusable_files_are_kept_and_the_game_starts_anew()
    {
        SaveTimes(2);
        for (int i = 0; i < 4; i++)
            File.WriteAllText(Files.PathOf(i), $"remains {i}");

        StartGame();

        Assert.Equal(0, Saver.GetPremium());
        Assert.Equal(0, Files.NewestIndex);
        for (int i = 0; i < 4; i++)
            Assert.Equal($"remains {i}", File.ReadAllText(Files.PathOf(i) + ".damaged"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_harms_no_file_and_the_timer_tries_again(bool diskIsFull)
    {
        SaveTimes(4);
        string next = Files.PathOf(1);
        string temporary = next + ".tmp";
        byte[] before = File.ReadAllBytes(next);
        if (diskIsFull)
        {
            Assert.SkipUnless(File.Exists("/dev/full"), "Only Linux has a device that is always full.");
            // Through the link the copy can be opened but not written, for lack of space, while a
            // folder of that name already prevents the opening.
            File.CreateSymbolicLink(temporary, "/dev/full");
        }
        else
            Directory.CreateDirectory(temporary);

        Saver.IncreasePremium(1);

        Assert.Single(Logged.At(LogLevel.Error));
        Assert.Equal(0, Files.NewestIndex);
        Assert.Equal(before, File.ReadAllBytes(next));
        // The unfinished copy gives its room back; a folder in the way stays until someone moves it.
        Assert.Equal(!diskIsFull, Path.Exists(temporary));

        if (!diskIsFull)
            Directory.Delete(temporary);
        RunSeconds(31);
        StartGame();
        Assert.Equal(5, Saver.GetPremium());
    }

    [Fact]
    public void A_save_whose_index_could_not_be_stored_is_made_again()
    {
        SaveTimes(4);
        // A folder where the preferences put their temporary copy stops only the index. File 1
        // then holds the new balance while the stored index still names file 0 with 4.
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(DataFolder, Preferences.FileName + ".tmp"));

        Saver.IncreasePremium(1);
        obstacle.Delete();
        RunSeconds(31);
        StartGame();

        Assert.Equal(5, Saver.GetPremium());
    }

    [Fact]
    public void A_dirty_database_is_written_after_thirty_scaled_seconds_whatever_saved_in_between()
    {
        RunSeconds(20);
        Saver.SaveData();
        Saver.SaveBlots([], force: false);
        World.Clock.Scale = 0;
        RunSeconds(20);
        World.Clock.Scale = 1;
        // Scaled time now stands at 29.9: 20 before the pause, none during it and 9.9 after. The
        // save at 20 did not start the count anew.
        RunSeconds(9.9f);
        Assert.Equal(1, Saves);

        RunSeconds(0.2f);
        Assert.Equal(2, Saves);

        RunSeconds(40);
        Assert.Equal(2, Saves);
    }

    [Fact]
    public void Changes_made_as_one_save_are_written_once_at_the_end()
    {
        using (Saver.AsOneSave())
        {
            Saver.IncreasePremium(3);
            using (Saver.AsOneSave())
                Saver.DecreaseDollars(1);
            Saver.SetShopOpen(true);
            Assert.Equal(0, Saves);
        }
        Assert.Equal(1, Saves);

        StartGame();
        Assert.Equal((3, true), (Saver.GetPremium(), Saver.GetShopOpen()));
    }

    [Fact]
    public void Nothing_is_saved_before_every_listener_has_loaded_once_and_a_save_inside_a_save_ends()
    {
        Restart();
        List<string> events = [];
        Spawn(new DataSaver { _initialSave = InitialSave.Build });
        DataSaver.OnDataSave.Add(() => events.Add("save"));
        // Calls back into the save that is raising it, which would recurse without end if nothing
        // stopped it.
        DataSaver.OnDataSave.Add(Saver.SaveData);
        // Registered ahead of the "loaded" listener, this one asks for a save while loading is
        // still under way. A "save" before "loaded" in the list would mean it was let through too
        // early.
        DataSaver.OnDataLoaded.Add(Saver.SaveData);
        DataSaver.OnDataLoaded.Add(() => events.Add("loaded"));

        Saver.SaveData();
        Saver.LoadData(forceNew: false);
        Saver.LoadData(forceNew: true);

        Assert.Equal(["loaded", "save"], events);
    }

    private static string PlayerWithDollars(string dollars) =>
        """{"PlayerData": {"Player": {"Premium": {"int": 9}, "DayNumber": {"int": 9}, "Dollars": """ + dollars + "}}}";

    private static void SaveTimes(int count)
    {
        for (int i = 0; i < count; i++)
            Saver.IncreasePremium(1);
    }
}
