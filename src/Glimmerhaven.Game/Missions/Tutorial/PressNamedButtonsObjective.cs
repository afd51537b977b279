using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A button step over buttons made at run time, such as a catalogue's: every button under a parent whose name begins
/// as given, as they stand on activation.
/// </summary>
internal sealed class PressNamedButtonsObjective : PressButtonObjective
{
    internal required Node parent;
    internal string ButtonsName = "AddToCartButton";

    public override void SetActive()
    {
        ButtonsToCheck =
        [
            .. parent
                .GetAllInChildren<Button>()
                .Where(button => button.Node.Name.StartsWith(ButtonsName, StringComparison.Ordinal)),
        ];
        base.SetActive();
    }
}
