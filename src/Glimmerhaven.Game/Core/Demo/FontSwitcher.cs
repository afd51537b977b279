/*
 * Walks all labels under the roots of the loaded scenes once, when asked, and swaps the font of
 * those that use the previous one. Labels with another font are left alone and logged by their
 * path.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Game.Core.Demo;

/// <summary>A developers' tool: sets every label of the loaded scenes that uses one font in another.</summary>
internal sealed class FontSwitcher : Component
{
    internal required FontAsset _previousFontAsset;
    internal required FontAsset _currentFontAsset;
    /// <summary>
    /// Passed on to the search, to say whether labels on inactive nodes are visited too.
    /// </summary>
    internal bool _includeInactive;

    public void SwitchFonts()
    {
        Log.Info("Switching fonts!");
        int switched = 0;
        foreach (Label label in World.Scenes.Roots.SelectMany(root => root.GetAllInChildren<Label>(_includeInactive)))
        {
            if (label.Font == _previousFontAsset)
            {
                label.Font = _currentFontAsset;
                switched++;
            }
            else
                Log.Info(
                    $"Ignored text component {label.Node.GetHierarchyPath()}. It's current text asset is {label.Font.Name}"
                );
        }
        Log.Info($"Finished! Switched fonts for {switched} compoenents");
    }
}
