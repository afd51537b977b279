using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Input.Actions;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Content.Interface.Hud;

/// <summary>The on-screen controls in both layouts: a walking stick, with a turning stick or an area to drag over.</summary>
internal static class TouchControls
{
    private const float BaseDiameter = 140;
    private const float KnobDiameter = 64;

    /// <summary>The share of the screen, from a bottom corner, in which a drag calls up that corner's stick.</summary>
    private static readonly Vector2 StickArea = new(0.4f, 0.65f);

    /// <summary>From a bottom corner to the middle of its stick at rest.</summary>
    private static readonly Vector2 StickInset = new(150, 140);

    /// <summary>Covers <paramref name="hud"/>. Add it before the rest of the HUD, whose buttons must lie in front.</summary>
    public static PlayerControllersUI AddTo(Node hud)
    {
        Node root = Covering(hud, "Touch controls");
        root.Add(new TouchControlsFader { _controls = root.Add(new Group { Alpha = 0 }) });

        Node standard = Covering(root, "Two sticks");
        AddWalkingStick(standard);
        AddStick(standard, "Turning", ControlPaths.LeftStick, Anchor.BottomRight);

        Node alternative = Covering(root, "Stick and drag");
        Node lookArea = Covering(alternative, "Look area");
        lookArea.Layer = Layers.DragAreas;
        lookArea.Add(new ControllerRotationAreaUI());
        AddWalkingStick(alternative);
        alternative.SetActive(false);

        return root.Add(
            new PlayerControllersUI { _standardControllersGroup = standard, _alternativeControllersGroup = alternative }
        );
    }

    private static void AddWalkingStick(Node layout) =>
        AddStick(layout, "Walking", ControlPaths.RightStick, Anchor.BottomLeft);

    private static void AddStick(Node layout, string name, string controlPath, Vector2 corner)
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
        area.Add(new JoystickControllerUI { _mainJoystickObject = stick.Add(new Group { BlocksPointer = false }) });
    }

    private static Node Covering(Node parent, string name) =>
        parent.Child(name).Add(new Element { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight }).Node;
}
