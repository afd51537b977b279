/*
 * Holds a service's id with the start and end of its run, and turns them into JSON and back. Read
 * and WriteFields must stay in step: both take the field names from nameof, so renaming a property
 * also changes the file format.
 */
using System.Text.Json;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Calendar;

namespace Glimmerhaven.Game.Core.Saving.Records;

/// <summary>A paid service that is still running.</summary>
internal sealed class ActiveStoreServiceRecord(string serviceId, GameTimeSpan start, GameTimeSpan end) : TypedValue
{
    public string ServiceID { get; } = serviceId;

    public GameTimeSpan Start { get; } = start;

    public GameTimeSpan End { get; } = end;

    /// <summary>
    /// GetProperty throws when a field is missing, so a record is read whole or not at all.
    /// </summary>
    public static ActiveStoreServiceRecord Read(JsonElement json) =>
        new(
            json.GetProperty(nameof(ServiceID)).ReadText(),
            ReadTime(json.GetProperty(nameof(Start))),
            ReadTime(json.GetProperty(nameof(End)))
        );

    public override void WriteFields(Utf8JsonWriter writer)
    {
        writer.WriteString(nameof(ServiceID), ServiceID);
        // Field puts down the name first, and WriteTime then supplies the object that belongs to
        // it.
        WriteTime(writer.Field(nameof(Start)), Start);
        WriteTime(writer.Field(nameof(End)), End);
    }

    /// <summary>
    /// Expects the nested object that WriteTime makes, with a whole day and a float time of day.
    /// </summary>
    private static GameTimeSpan ReadTime(JsonElement json) =>
        new(
            json.GetProperty(nameof(GameTimeSpan.Day)).GetInt32(),
            json.GetProperty(nameof(GameTimeSpan.DayTime)).ReadFloat()
        );

    private static void WriteTime(Utf8JsonWriter writer, GameTimeSpan time)
    {
        writer.WriteStartObject();
        writer.WriteNumber(nameof(time.Day), time.Day);
        writer.Field(nameof(time.DayTime)).WriteFloat(time.DayTime);
        writer.WriteEndObject();
    }
}
