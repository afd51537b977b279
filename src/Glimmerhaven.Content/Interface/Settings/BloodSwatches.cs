namespace Glimmerhaven.Content.Interface.Settings;

/// <summary>How each blood colour preset looks on the settings screen, in preset order.</summary>
internal static class BloodSwatches
{
    public static Color[] All => [Color.Hex(0xB8232B), Color.Hex(0x3E9F45), Color.Hex(0x3A74D0), Color.Hex(0x8A4CC4)];
}
