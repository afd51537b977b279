using Glimmerhaven.Engine.Input.Actions;

namespace Glimmerhaven.Game.Core.Input;

/// <summary>Hears when the player's actions start, change and end.</summary>
internal interface IPlayerActions
{
    void OnMove(ActionContext context);

    void OnRotate(ActionContext context);
}
