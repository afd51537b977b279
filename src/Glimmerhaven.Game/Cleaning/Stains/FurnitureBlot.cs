using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;

namespace Glimmerhaven.Game.Cleaning.Stains;

/// <summary>A stain on a piece of furniture; the crosshair turns red over it while the hand holds nothing that cleans it.</summary>
internal sealed class FurnitureBlot : Blot, IModifyCursorBehaviour
{
    public Color CursorColor => new(1, 0, 0, 1);

    public string CursorHintLocalizationKey => "UI_FURNITURE_STAIN_HINT";

    public Color CursorHintColor => new(1, 1, 1, 1);

    public bool NeedsCursor(Interactable? held) => held is not Sponge;
}
