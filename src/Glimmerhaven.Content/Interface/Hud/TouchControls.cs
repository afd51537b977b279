using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Input.Actions;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.UI.Controls;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The on-screen controls in both layouts: a walking stick, with a turning stick or an area to drag over.</summary>
internal static class TouchControls
{
    private const float BaseDiameter = 140;
    private const float KnobDiameter = 64;

    /// <summary>The share of the screen, from a bottom corner, in which a drag calls up that corner's stick.</summary>
    private static readonly Vector2 StickArea = new(0.4f, 0.65f);

    /// <summary>From a bottom corner to the middle of its stick at rest, which keeps above the row of action buttons.</summary>
    private static readonly Vector2 StickInset = new(150, 170);

    /// <summary>Covers <paramref name="hud"/>. Add it before the rest of the HUD, whose buttons must lie in front.</summary>
    public static TouchControlSet AddTo(Node hud)
    {
        Node root = Covering(hud, "Touch controls");
        root.Add(new TouchControlsFader { _controls = root.Add(new Group { Alpha = 0 }) });
        root.Add(new View { StartsShown = true });
        BaseUIScreen screen = root.Add(new BaseUIScreen());

        Node standard = Covering(root, "Two sticks");
        Node standardWalking = AddWalkingStick(standard);
        AddStick(standard, "Turning", ControlPaths.LeftStick, Anchor.BottomRight);

        Node alternative = Covering(root, "Stick and drag");
        Node lookArea = Covering(alternative, "Look area");
        lookArea.Layer = Layers.DragAreas;
        lookArea.Add(new ControllerRotationAreaUI());
        Node alternativeWalking = AddWalkingStick(alternative);
        alternative.SetActive(false);

        PlayerControllersUI layouts = root.Add(
            new PlayerControllersUI { _standardControllersGroup = standard, _alternativeControllersGroup = alternative }
        );
        return new TouchControlSet(screen, layouts, [standardWalking, alternativeWalking]);
    }

    private static Node AddWalkingStick(Node layout) =>
        AddStick(layout, "Walking", ControlPaths.RightStick, Anchor.BottomLeft);

    /// <summary>Adds a stick at rest in a bottom corner, with the area round it in which a thumb calls it up.</summary>
    private static Node AddStick(Node layout, string name, string controlPath, Vector2 corner)
    {
        Vector2 inward = Vector2.One - 2 * corner;
        Vector2 farCorner = corner + inward * StickArea;
        Node area = layout.Child($"{name} area");
        area.Layer = Layers.DragAreas;
        area.Add(
            new Element { AnchorMin = Vector2.Min(corner, farCorner), AnchorMax = Vector2.Max(corner, farCorner) }
        );

        Node stick = area.Child($"{name} stick");
        stick.Add(
            new Element
            {
                AnchorMin = corner,
                AnchorMax = corner,
                Offset = inward * StickInset,
                Size = new Vector2(BaseDiameter),
            }
        );
        stick.Add(
            new Image
            {
                Color = Color.Black with { A = 0.28f },
                CornerRadius = Image.FullyRound,
                BorderWidth = 3,
                BorderColor = Color.White with { A = 0.45f },
            }
        );

        Node knob = stick.Child("Knob");
        knob.Add(new Element { Size = new Vector2(KnobDiameter) });
        knob.Add(new Image { Color = Color.White with { A = 0.8f }, CornerRadius = Image.FullyRound });
        knob.Add(new OnScreenStick { ControlPath = controlPath });

        // The area takes every finger, also one that lands on the knob.
        Group joystick = stick.Add(new Group { BlocksPointer = false, IsInteractable = false });
        area.Add(new JoystickControllerUI { _mainJoystickObject = joystick });
        return area;
    }

    private static Node Covering(Node parent, string name) =>
        parent.Child(name).Add(new Element { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight }).Node;
}
