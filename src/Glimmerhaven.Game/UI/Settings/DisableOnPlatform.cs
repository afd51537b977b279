namespace Glimmerhaven.Game.UI.Settings;

/// <summary>Takes its node out of the interface on the phones that a setting does not apply to.</summary>
internal sealed class DisableOnPlatform : Component
{
    internal bool disableOnAndroid;
    internal bool disableOnIOS;

    /// <summary>Whether the node belongs on the system that the game runs on; on a desktop it always does.</summary>
    private bool IsWanted =>
        !(disableOnAndroid && OperatingSystem.IsAndroid()) && !(disableOnIOS && OperatingSystem.IsIOS());

    protected override void OnEnable() => Node.SetActive(IsWanted);

    protected override void OnFirstFrame() => Node.SetActive(IsWanted);
}
