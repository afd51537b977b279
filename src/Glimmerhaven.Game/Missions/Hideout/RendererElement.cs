namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>A named group of the hideout's renderers that elements recolour together.</summary>
internal sealed record RendererElement(string RendererName, Renderer[] Renderers);
