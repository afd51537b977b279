/*
 * Gathers settings into one dictionary that ignores case, first from the file and then from the
 * environment variables, so that a variable wins over the file. A file that is missing, or that
 * fails to open or parse, adds nothing, and the variables are still read. Read logs the names it
 * ended with and wraps the dictionary for the game's host.
 */
using System.Collections;
using System.Text.Json;
using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>
/// Reads the deployment's settings: one flat JSON object in appsettings.json beside the program, each of whose
/// values a variable named GLIMMERHAVEN_ and the setting's name replaces. Only the names reach the log, as some
/// values are secret.
/// </summary>
internal static class DeploymentSettingsReader
{
    public const string FileName = "appsettings.json";
    public const string VariablePrefix = "GLIMMERHAVEN_";

    public static DeploymentSettings Read(string folder, IDictionary variables, ILogSink log)
    {
        Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);
        string path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            ReadFile(path, values, log);

        List<string> fromVariables = [];
        foreach (DictionaryEntry variable in variables)
        {
            // The length check leaves out a variable that is the bare prefix, which would give a
            // setting without a name. The prefix must match in case, though the rest need not.
            if (
                variable is { Key: string name, Value: string value }
                && name.Length > VariablePrefix.Length
                && name.StartsWith(VariablePrefix, StringComparison.Ordinal)
            )
            {
                // GLIMMERHAVEN_VerboseLog, for example, sets VerboseLog and replaces a file's
                // "verboselog".
                values[name[VariablePrefix.Length..]] = value;
                fromVariables.Add(name);
            }
        }

        if (values.Count > 0)
        {
            string variablesNote =
                fromVariables.Count > 0 ? $"; set by the variables {string.Join(", ", fromVariables.Order())}" : "";
            log.Write(LogLevel.Info, $"Deployment settings: {string.Join(", ", values.Keys.Order())}{variablesNote}");
        }
        return new DeploymentSettings(values);
    }

    private static void ReadFile(string path, Dictionary<string, string> values, ILogSink log)
    {
        // The whole document is parsed before any setting is copied, so malformed JSON leaves the
        // dictionary untouched.
        try
        {
            using FileStream file = File.OpenRead(path);
            using JsonDocument document = JsonDocument.Parse(file);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("it holds no object");
            foreach (JsonProperty setting in document.RootElement.EnumerateObject())
            {
                switch (setting.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[setting.Name] = setting.Value.GetString()!;
                        break;
                    case JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False:
                        // The raw text keeps a number as it was written: 1.50 stays "1.50", and
                        // true becomes "true".
                        values[setting.Name] = setting.Value.GetRawText();
                        break;
                    // A null counts as not set, so the name stays absent unless something else
                    // gives it a value.
                    case JsonValueKind.Null:
                        break;
                    default:
                        log.Write(LogLevel.Warning, $"{path}: the setting {setting.Name} is no text and is left out");
                        break;
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"{path} is unreadable, and its settings are left out: {exception.Message}");
        }
    }
}
