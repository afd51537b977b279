namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>Will own the hideout: its garage's car and whether it shows while the player is away on a mission.</summary>
internal sealed class HideoutManager : Singleton<HideoutManager>
{
    /// <summary>Will show or hide the hideout; it stays as it is for now.</summary>
    public void SetHideoutVisible(bool visible) { }
}
