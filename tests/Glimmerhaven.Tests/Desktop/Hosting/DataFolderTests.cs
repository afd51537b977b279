/*
 * Checks that a data folder has one holder at a time and that a refusal tells the player something
 * useful. DataFolder.Claim creates and holds the folder until Dispose; failures arrive as
 * LaunchException. Each test works below its own temporary folder, which Dispose deletes.
 */
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Tests.Desktop.Hosting;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("glimmerhaven-folder-");

    [Fact]
    public void A_second_game_is_turned_away_until_the_first_lets_go()
    {
        string path = Path.Combine(_scratch.FullName, "new", "saves");
        // Neither "new" nor "saves" exists yet, so the claim has to create both levels.
        DataFolder first = DataFolder.Claim(path);

        LaunchException refused = Assert.Throws<LaunchException>(() => DataFolder.Claim(path));
        Assert.Contains("already running", refused.Message);

        first.Dispose();
        DataFolder.Claim(path).Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("inside")]
    public void A_folder_that_cannot_be_made_is_refused_with_what_to_do(string below)
    {
        string file = Path.Combine(_scratch.FullName, "file");
        // An ordinary file now occupies the path, so no folder can be created at it or beneath it.
        File.WriteAllText(file, "");

        LaunchException refused = Assert.Throws<LaunchException>(() => DataFolder.Claim(Path.Combine(file, below)));

        Assert.Contains("--data-dir", refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
    }

    public void Dispose() => _scratch.Delete(recursive: true);
}
