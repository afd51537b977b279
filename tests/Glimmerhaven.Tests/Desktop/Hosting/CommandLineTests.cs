/*
 * Checks how command-line arguments become launch options, and which exit code and error text each
 * outcome leaves. The tests hand CommandLine.Run the arguments, a delegate that stands for playing
 * the game and a writer for errors. The Run helper's delegate only stores the options in _played,
 * so a null there afterwards means the game was not started.
 */
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Tests.Desktop.Hosting;

public sealed class CommandLineTests
{
    private readonly StringWriter _errors = new();
    private LaunchOptions? _played;

    [Fact]
    public void Options_reach_the_game()
    {
        int code = Run("--data-dir", "saves", "--seed", "-7", "--size", "800x600");

        Assert.Equal(0, code);
        Assert.Equal(new LaunchOptions("saves", -7, new WindowSize(800, 600)), _played);
        Assert.Empty(_errors.ToString());
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("stray")]
    [InlineData("--seed", "abc")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--size", "3x3")]
    [InlineData("--size", "wide")]
    [InlineData("--data-dir")]
    public void A_bad_option_stops_the_game_with_one_plain_line(params string[] args)
    {
        // Code 2 marks a refused argument, while a failed launch gives 1. The seed 99999999999 is
        // all digits but beyond a 32-bit integer, so overflow must be refused like text.
        Assert.Equal(2, Run(args));
        Assert.Null(_played);
        // Empty pieces are dropped, so the closing line break does not count as a second line.
        string line = Assert.Single(_errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("--help", line);
        Assert.DoesNotContain("System.", line);
    }

    [Fact]
    public void A_game_that_cannot_start_says_why_in_its_own_words()
    {
        const string why = "Glimmerhaven found no display to open its window on. Start it from a graphical desktop.";

        int code = CommandLine.Run([], _ => throw new LaunchException(why), _errors);

        Assert.Equal(1, code);
        Assert.Equal(why + Environment.NewLine, _errors.ToString());
    }

    private int Run(params string[] args) => CommandLine.Run(args, options => _played = options, _errors);
}
