namespace Glimmerhaven.Content.Props.Store;

/// <summary>An arrangement as a unit offers it, with the height of each layer where goods are stacked.</summary>
internal sealed record Placing(Arrangement Arrangement, float LayerStep = 0);
