/*
 * Checks, in a running game scene, that PlayerManager passes control locks and jumps in position
 * on to the player object and the on-screen controls. The constructor gets the introduction out of
 * the way, so that each test starts without it.
 */
using Glimmerhaven.Game.Core.Player;

namespace Glimmerhaven.Tests.Game.Player;

public sealed class PlayerManagerTests : GameSceneTest
{
    public PlayerManagerTests() => SkipTheIntroduction();

    private static PlayerManager Player => PlayerManager.Instance;

    [Fact]
    public void Locking_the_controls_hides_the_on_screen_controls_and_unlocking_brings_both_back()
    {
        Player.LockControlls(true);
        // Visibility is read only after half a second, which leaves the view time to change.
        RunSeconds(0.5f);
        Assert.True(Player.PlayerObject.inputLocked);
        Assert.False(Hud.ControlsView.IsVisible());

        Player.LockControlls(false);
        RunSeconds(0.5f);
        Assert.False(Player.PlayerObject.inputLocked);
        Assert.True(Hud.ControlsView.IsVisible());
    }

    [Fact]
    public void A_fast_move_puts_the_player_there_at_once_and_says_where_they_stand()
    {
        Node spot = new("Spot") { Position = new Vector3(3, 0, 2), Rotation = Quaternion.Yaw(90) };
        Player.MovePlayerToFixedPositionFast(spot);
        RunFrames(4);
        Near.Equal(spot.Position, Player.GetCharacterPosition(), 0.01f);
        Near.Equal(spot.Rotation, Player.GetPlayerRotation());
    }
}
