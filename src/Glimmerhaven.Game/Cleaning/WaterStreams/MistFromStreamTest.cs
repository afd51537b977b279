namespace Glimmerhaven.Game.Cleaning.WaterStreams;

/// <summary>A place kept for a mist effect that rises from the stream; it does nothing yet.</summary>
internal sealed class MistFromStreamTest : Component;
