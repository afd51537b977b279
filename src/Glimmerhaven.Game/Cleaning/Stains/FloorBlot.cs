using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;
using Glimmerhaven.Game.Cleaning.Tools.Washers;

namespace Glimmerhaven.Game.Cleaning.Stains;

/// <summary>A stain on the floor; the crosshair turns red over it while the hand holds nothing that cleans it.</summary>
internal sealed class FloorBlot : Blot, IModifyCursorBehaviour
{
    public Color CursorColor => new(1, 0, 0, 1);

    public string CursorHintLocalizationKey => "UI_FLOOR_STAIN_HINT";

    public Color CursorHintColor => new(1, 1, 1, 1);

    public bool NeedsCursor(Interactable? held) => held is not (MopNew or Sponge or PowerWasherLance);
}
