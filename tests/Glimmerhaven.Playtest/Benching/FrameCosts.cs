namespace Glimmerhaven.Playtest.Benching;

/// <summary>What a frame of the game cost on average.</summary>
/// <param name="FrameMilliseconds">The whole frame: events, rules, drawing until the card is done, and showing it.</param>
/// <param name="LogicMilliseconds">The world's frame without its drawing.</param>
/// <param name="GarbageBytes">Allocated by the rules and the drawing together, on the game's thread and beside it.</param>
internal readonly record struct FrameCosts(double FrameMilliseconds, double LogicMilliseconds, double GarbageBytes);
