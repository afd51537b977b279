/*
 * Swaps a renderer's materials and puts back the set stored by Init, before which both calls do
 * nothing.
 */
namespace Glimmerhaven.Game.Core.Behaviours;

/// <summary>Shows a renderer in one other material for a while.</summary>
internal sealed class MaterialSaver : Component
{
    private Renderer? rend;
    private Material[] storedMaterial = [];

    public void Init(Renderer renderer)
    {
        rend = renderer;
        storedMaterial = [.. renderer.Materials];
    }

    /// <summary>
    /// Fills every slot, so three slots get the material three times.
    /// </summary>
    public void SetNewMaterial(Material material) => rend?.Materials = [.. rend.Materials.Select(_ => material)];

    public void RestoreOriginal() => rend?.Materials = storedMaterial;
}
