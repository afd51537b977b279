namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>Which materials of a named group of renderers an element replaces, and with what when not its own.</summary>
internal sealed record MaterialSwapElement(string RendererName, int[] RendererMaterialIndexs)
{
    public Material? OverwriteMaterial { get; init; }
}
