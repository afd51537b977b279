using Glimmerhaven.Content.Sounds.Synthesis;

namespace Glimmerhaven.Content.Sounds.Music;

/// <summary>Some bars of a tune, the instrument that has their melody, and those that accompany it.</summary>
/// <param name="Bars">
/// Each has a chord, or several that share the bar evenly, and a word of melody for each half beat: a note, - to hold
/// it or . to rest.
/// </param>
internal sealed record Passage((string Chords, string Melody)[] Bars, Timbre Lead, Figure[] Band);
