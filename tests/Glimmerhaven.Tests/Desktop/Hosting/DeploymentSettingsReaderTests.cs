/*
 * Checks how deployment settings are gathered from appsettings.json and from environment
 * variables, and what the log may say about them. Read passes the reader a temporary folder, a
 * dictionary of variables and an in-memory log, so the real environment plays no part. Variables
 * win over the file, and a file that cannot be parsed costs only its own settings. Names may be
 * logged but values may not.
 */
using System.Collections;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Tests.Desktop.Hosting;

public sealed class DeploymentSettingsReaderTests : IDisposable
{
    /// <summary>
    /// Given to one setting from the file and one from the variables, so a leak from either source
    /// is found by the same search.
    /// </summary>
    private const string Secret = "hunter2-not-for-the-log";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("glimmerhaven-settings-");
    private readonly MemoryLog _log = new();

    [Fact]
    public void Variables_replace_the_file_and_no_value_reaches_the_log()
    {
        File.WriteAllText(
            Path.Combine(_folder.FullName, "appsettings.json"),
            $$"""{"ConfigBaseUrl": "https://config.example", "DevPassword": "{{Secret}}", "Retries": 3, "Nested": {"a": 1} }"""
        );

        DeploymentSettings settings = Read(
            new Hashtable
            {
                ["GLIMMERHAVEN_ConfigBaseUrl"] = "http://127.0.0.1:8080",
                ["GLIMMERHAVEN_AppKey"] = Secret,
                ["GLIMMERHAVEN_"] = "nameless",
                ["HOME"] = "/home/player",
            }
        );

        Assert.Equal("http://127.0.0.1:8080", settings["ConfigBaseUrl"]);
        // The file spells it DevPassword: lookup ignores case.
        Assert.Equal(Secret, settings["devpassword"]);
        Assert.Equal(Secret, settings["AppKey"]);
        // A JSON number is kept as its text.
        Assert.Equal("3", settings["Retries"]);
        Assert.Equal("", settings["Nested"]);
        Assert.Equal("", settings["HOME"]);
        // A nested object, a variable with nothing after the prefix and one without the prefix
        // yield no name.
        Assert.Equal(["AppKey", "ConfigBaseUrl", "DevPassword", "Retries"], settings.Names.Order());
        Assert.DoesNotContain(_log.Messages, line => line.Contains(Secret) || line.Contains("8080"));
        Assert.DoesNotContain(Secret, settings.ToString());
        Assert.Contains(_log.Messages, line => line.Contains("AppKey, ConfigBaseUrl, DevPassword, Retries"));
    }

    [Theory]
    [InlineData("{\"AppKey\": ")]
    [InlineData("[\"AppKey\"]")]
    public void An_unreadable_file_is_logged_and_left_out(string text)
    {
        // The first text breaks off in the middle of a property; the second is valid JSON, but an
        // array instead of an object.
        File.WriteAllText(Path.Combine(_folder.FullName, "appsettings.json"), text);

        DeploymentSettings settings = Read(new Hashtable { ["GLIMMERHAVEN_ContentBaseUrl"] = "https://cdn.example" });

        Assert.Equal(["ContentBaseUrl"], settings.Names);
        Assert.Contains(_log.At(LogLevel.Error), line => line.Contains("appsettings.json is unreadable"));
    }

    [Fact]
    public void Without_file_or_variables_there_are_no_settings_and_nothing_is_logged()
    {
        Assert.Empty(Read(new Hashtable()).Names);
        Assert.Empty(_log.Lines);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private DeploymentSettings Read(IDictionary variables) =>
        DeploymentSettingsReader.Read(_folder.FullName, variables, _log);
}
