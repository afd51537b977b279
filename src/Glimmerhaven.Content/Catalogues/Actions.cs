/*
 * Lists the actions as pairs of an action type and a text key, and looks one up by its type. The
 * list is built anew on each read, and the lookup reads it too, so entries from separate calls are
 * separately made: match them by type, not by identity.
 */
using Glimmerhaven.Game.Cleaning.Interaction;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>Every action the player can be offered, with the text key of its hint and button.</summary>
internal static class Actions
{
    /// <summary>
    /// A type must stand here exactly once, because Of searches this list with Single, which throws
    /// both for a type that is missing and for one listed twice. A new action type therefore needs
    /// its own row before Of is asked for it.
    /// </summary>
    public static ActionData[] All =>
        [
            Action(ActionType.PICK_UP, "ACTION_PICK_UP"),
            Action(ActionType.THROW, "ACTION_THROW"),
            Action(ActionType.OPEN, "ACTION_OPEN"),
            Action(ActionType.CLOSE, "ACTION_CLOSE"),
            Action(ActionType.PUT_ON, "ACTION_PUT_ON"),
            Action(ActionType.PLACE, "ACTION_PLACE"),
            Action(ActionType.USE, "ACTION_USE"),
            Action(ActionType.TRASH, "ACTION_TRASH"),
            Action(ActionType.SET_PRICE, "ACTION_SET_PRICE"),
            Action(ActionType.OPEN_SHOP, "ACTION_OPEN_SHOP"),
            Action(ActionType.LEAVE, "ACTION_LEAVE"),
            Action(ActionType.ROTATE_LEFT, "ACTION_ROTATE_LEFT"),
            Action(ActionType.ROTATE_RIGHT, "ACTION_ROTATE_RIGHT"),
            Action(ActionType.MOVE, "ACTION_MOVE"),
            Action(ActionType.FINISH, "ACTION_FINISH"),
            Action(ActionType.START_MISSION, "ACTION_START_MISSION"),
            Action(ActionType.TAKE, "ACTION_TAKE"),
            Action(ActionType.CHANGE_WATER, "ACTION_CHANGE_WATER"),
            Action(ActionType.TRASH_BAG, "ACTION_TRASH_BAG"),
            Action(ActionType.TRASH_CAR, "ACTION_TRASH_CAR"),
            Action(ActionType.CORPSE_BAG, "ACTION_CORPSE_BAG"),
            Action(ActionType.CORPSE_CAR, "ACTION_CORPSE_CAR"),
            Action(ActionType.END_MISSION, "ACTION_END_MISSION"),
            Action(ActionType.USE_SINK, "ACTION_USE_SINK"),
            Action(ActionType.TRY_DOOR, "ACTION_TRY_DOOR"),
            Action(ActionType.CANCEL_MOVE, "ACTION_CANCEL_MOVE"),
            Action(ActionType.PHOTO_MODE, "ACTION_PHOTO_MODE"),
            Action(ActionType.TALK_CLIENT, "ACTION_TALK_CLIENT"),
            Action(ActionType.TALK_LAWYER, "ACTION_TALK_LAWYER"),
        ];

    /// <summary>The action of one type, for a rule that offers it itself.</summary>
    public static ActionData Of(ActionType type) => All.Single(action => action.ActionType == type);

    /// <summary>
    /// Each key passed in is the type's own name after "ACTION_", as TRASH_BAG gives
    /// ACTION_TRASH_BAG, but it is typed by hand and nothing here checks the pair.
    /// </summary>
    private static ActionData Action(ActionType type, string name) => new() { actionType = type, actionName = name };
}
