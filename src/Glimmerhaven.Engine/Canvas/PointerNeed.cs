namespace Glimmerhaven.Engine.Canvas;

/// <summary>Says that the player has to point while this node is on show, so that a desk frees its mouse.</summary>
public sealed class PointerNeed : Component;
