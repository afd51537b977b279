using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Tests.Engine.Storage;

public sealed class PreferencesTests : WorldTest
{
    private string FilePath => Path.Combine(DataFolder, Preferences.FileName);

    [Fact]
    public void Values_outlive_a_kill_and_keep_their_type()
    {
        World.Preferences.SetInts(("count", -3), ("gone", 1));
        World.Preferences.SetString("text", "7 \"é\"\n");
        World.Preferences.Remove("gone");

        Restart();

        Assert.Equal(-3, World.Preferences.GetInt("count"));
        Assert.Equal("7 \"é\"\n", World.Preferences.GetString("text"));
        Assert.Equal(9, World.Preferences.GetInt("text", fallback: 9));
        Assert.False(World.Preferences.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"a": 1, "b""")]
    [InlineData("[1]")]
    [InlineData("""{"a": 1, "b": {"c": 2}}""")]
    [InlineData("""{"a": 1, "b": 1e99}""")]
    public void An_unreadable_file_is_kept_aside_beside_earlier_ones(string text)
    {
        File.WriteAllText(FilePath + ".damaged", "earlier");
        File.WriteAllText(FilePath, text);

        Assert.False(World.Preferences.Has("a"));
        World.Preferences.SetInt("new", 1);

        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged2"));
    }

    [Fact]
    public void A_failed_write_is_logged_harms_nothing_and_is_made_up_for()
    {
        World.Preferences.SetInt("a", 1);
        string before = File.ReadAllText(FilePath);
        DirectoryInfo obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        World.Preferences.SetInt("a", 2);

        Assert.Single(Logged.At(LogLevel.Error));
        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.False(World.Preferences.IsWritten);

        obstacle.Delete();
        World.Preferences.SetInt("a", 2);
        Assert.True(World.Preferences.IsWritten);
        Restart();
        Assert.Equal(2, World.Preferences.GetInt("a"));
    }
}
