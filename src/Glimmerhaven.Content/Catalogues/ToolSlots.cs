using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Game.Cleaning.Tools;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>The tool slots, in the order the HUD shows them; the first is the empty hand.</summary>
internal sealed class ToolSlots : PerWorld<ToolSlots>
{
    public ToolActionSO Hands { get; } = Slot("01Hands", "UI_TOOL_HANDS", Icons.Hand, unlocked: true);

    public ToolActionSO Mop { get; } = Slot("02Mop", "UI_TOOL_MOP", Icons.Mop, unlocked: true);

    public ToolActionSO Sponge { get; } = Slot("03Sponge", "UI_TOOL_SPONGE", Icons.Sponge, unlocked: true);

    public ToolActionSO Bucket { get; } = Slot("04Bucket", "UI_TOOL_BUCKET", Icons.Bucket, unlocked: true);

    public ToolActionSO Collector { get; } = Slot("05Collector", "UI_TOOL_COLLECTOR", Icons.RubbishBag, unlocked: true);

    public ToolActionSO Washer { get; } = Slot("06Washer", "UI_TOOL_WASHER", Icons.Washer, unlocked: false);

    public ToolActionSO Robot { get; } = Slot("07Robot", "UI_TOOL_ROBOT", Icons.Robot, unlocked: false);

    /// <summary>Filled by the washer's station while it runs, so it has no button of its own.</summary>
    public ToolActionSO Lance { get; } =
        new("08Lance")
        {
            NameLocalizationID = "UI_TOOL_WASHER",
            UIIcon = Icons.Washer,
            IsHidden = true,
            // Only a station ever fills it, so once in hand it is never shown locked.
            DefaultUnlocked = true,
        };

    public ToolActionSO[] All => field ??= [Hands, Mop, Sponge, Bucket, Collector, Washer, Robot, Lance];

    private static ToolActionSO Slot(string name, string label, Engine.Graphics.Texture icon, bool unlocked) =>
        new(name)
        {
            NameLocalizationID = label,
            UIIcon = icon,
            DefaultUnlocked = unlocked,
        };
}
