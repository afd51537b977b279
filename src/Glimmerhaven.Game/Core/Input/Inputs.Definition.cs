/*
 * Holds the action set as JSON text, which the constructor of this class hands to the engine's
 * action set.
 */
namespace Glimmerhaven.Game.Core.Input;

internal sealed partial class Inputs
{
    /// <summary>
    /// The map name "Player" and the action names "Move" and "Rotate" are looked up as strings
    /// elsewhere in this class, so a rename must be made in both places. The four keys are parts of
    /// the composite above them and together give one two-dimensional value, as a stick does.
    /// </summary>
    private const string Definition = """
        {
          "name": "Inputs",
          "maps": [
            {
              "name": "Player",
              "actions": [
                { "name": "Move", "type": "PassThrough", "expectedControlType": "Vector2", "initialStateCheck": false },
                { "name": "Rotate", "type": "PassThrough", "expectedControlType": "Vector2", "initialStateCheck": false }
              ],
              "bindings": [
                { "path": "<Gamepad>/rightStick", "action": "Move" },
                { "name": "WASD", "path": "2DVector", "action": "Move", "isComposite": true },
                { "name": "up", "path": "<Keyboard>/w", "action": "Move", "isPart": true },
                { "name": "down", "path": "<Keyboard>/s", "action": "Move", "isPart": true },
                { "name": "left", "path": "<Keyboard>/a", "action": "Move", "isPart": true },
                { "name": "right", "path": "<Keyboard>/d", "action": "Move", "isPart": true },
                { "path": "<Gamepad>/leftStick", "action": "Rotate" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;
}
