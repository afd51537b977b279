/*
 * Recolours the hideout on selection by passing each listed renderer group and material index to
 * the manager's SetRendererMaterial, one call per index.
 */
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>An element that recolours the hideout: it swaps materials on named groups of renderers.</summary>
internal sealed class MaterialSwapHideoutElement : HideoutElementSO
{
    internal string _descriptionKey = "";
    internal required Material _material;
    internal MaterialSwapElement[] _materialSwapElements = [];

    public override string GetDescription() => LocalizationManager.GetLocalizedString(_descriptionKey);

    public override void OnSelect(HideoutManager hideoutManager)
    {
        foreach (MaterialSwapElement swap in _materialSwapElements)
        {
            // A swap's own material wins; _material fills in where it has none, so one element can
            // mix both.
            foreach (int index in swap.RendererMaterialIndexs)
                hideoutManager.SetRendererMaterial(swap.RendererName, index, swap.OverwriteMaterial ?? _material);
        }
    }
}
