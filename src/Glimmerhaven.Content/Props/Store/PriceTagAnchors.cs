using Glimmerhaven.Engine.Graphics.Effects;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>The node of a built price tag and the text on it.</summary>
internal sealed record PriceTagAnchors(Node Tag, WorldLabel Price);
