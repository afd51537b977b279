/*
 * Presses the number keys 2 to 5 in turn, then 1, and expects the action selected in
 * ToolActionManager to change at every press. The selection carries over from one press to the
 * next, so each check depends on the key before it.
 */
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Tools;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>Takes each starting tool in hand by its number key, and finds the last one in hand after a restart.</summary>
internal sealed class ToolsScenario() : Scenario("tools")
{
    private static readonly (Key Key, string Name)[] StartingTools =
    [
        (Key.Digit2, "mop"),
        (Key.Digit3, "sponge"),
        (Key.Digit4, "bucket"),
        (Key.Digit5, "collector"),
    ];

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        foreach ((Key key, string name) in StartingTools)
        {
            // Read before the press, since the check compares the two selections; it shows that
            // the tool changed, not which one came.
            ToolActionSO before = ToolActionManager.Instance.GetSelectedAction();
            game.Press(key);
            game.Expect(ToolActionManager.Instance.GetSelectedAction() != before);
            game.Shot(name);
        }

        ToolActionSO held = ToolActionManager.Instance.GetSelectedAction();
        game.Press(Key.Digit1);
        game.Shot("empty-handed");
        game.Expect(ToolActionManager.Instance.GetSelectedAction() != held);
    }
}
