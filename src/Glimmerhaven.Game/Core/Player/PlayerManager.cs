using Glimmerhaven.Game.Cleaning.Player;
using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Game.Core.Player;

/// <summary>The one place through which the rest of the game locks the player, moves them and asks where they are.</summary>
internal sealed class PlayerManager : Singleton<PlayerManager>
{
    private const float AtOnce = 0.01f;

    internal required PlayerObject _playerObject;

    public PlayerObject PlayerObject => _playerObject;

    /// <summary>Locks or frees the body's walking and looking, and hides or shows the on-screen controls with it.</summary>
    public void LockControlls(bool lockControls)
    {
        if (lockControls)
            _playerObject.LockControls();
        else
            _playerObject.UnlockControls();
        GameManager.InstanceIfAlive?.MainUIManager.ShowControls(!lockControls);
    }

    public void MovePlayerToFixedPosition(Node dest, bool lockControls)
    {
        LockControlls(lockControls);
        MovePlayerToFixedPosition(dest);
    }

    public void MovePlayerToFixedPosition(Node dest) => _playerObject.MoveTo(dest);

    public void MovePlayerToFixedPositionFast(Node dest) => _playerObject.MoveTo(dest, AtOnce);

    public void MoveAndRotatePlayer(Vector3 position, Quaternion rotation) =>
        _playerObject.MoveTo(position, rotation, AtOnce);

    /// <summary>Keeps the body where it stands, neither walking nor falling, or lets it go again.</summary>
    public void HoldPlayer(bool hold) => _playerObject.IsHeld = hold;

    public Vector3 GetCharacterPosition() => _playerObject.Node.Position;

    public Quaternion GetPlayerRotation() => _playerObject.Node.Rotation;

    /// <summary>Hides the on-screen stick while the player must stand still; the body itself stays free.</summary>
    public void LockMovement(bool lockMovement) =>
        GameManager.InstanceIfAlive?.MainUIManager.ShowMovementControls(!lockMovement);
}
