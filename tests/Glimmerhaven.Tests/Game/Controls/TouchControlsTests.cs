using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Player;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.UI.Controls;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Tests.Game.Controls;

public sealed class TouchControlsTests : WorldTest
{
    private static readonly Vector2 LeftThumb = new(300, 300);
    private static readonly Vector2 RightThumb = new(1000, 300);
    private static readonly Vector2 Up = new(0, 200);

    private readonly PlayerInputSystem _input;
    private readonly MainUIManager _hud;
    private readonly PlayerObject _player;
    private readonly TouchControlSet _touch;
    private readonly Desk _desk;

    public TouchControlsTests()
    {
        Managers.SpawnForHud();
        _input = PlayerInputSystem.Instance;
        // The body is there for the controls to follow; locked, it leaves the input for the tests to read.
        _player = Body();
        _player.LockControls();
        _hud = HudCanvas.Build(new Node("Scene"), _player);
        _touch = new TouchControlSet(
            _hud.ControlsView,
            _hud.ControlsView.Node.Require<PlayerControllersUI>(),
            _hud._movementContols
        );
        _desk = new Desk(World);
        RunFrames(2);
    }

    private Element WalkingStick =>
        ActiveNode("Walking stick")?.Require<Element>() ?? throw new InvalidOperationException("No walking stick.");

    [Fact]
    public void Each_stick_comes_to_its_thumb_and_goes_home_when_that_lifts()
    {
        WakeTheTouchScreen();
        Vector2 home = WalkingStick.ScreenRect.Center;
        Drag(0, LeftThumb, Up);
        Drag(1, RightThumb, new Vector2(-25, 0));
        Assert.Equal(LeftThumb, WalkingStick.ScreenRect.Center);
        Assert.Equal(Vector2.UnitY, _input.GetPlayerMovementInput());
        Assert.Equal(new Vector2(-0.5f, 0), _input.GetPlayerRotationInput());

        _desk.EndTouch(0);
        RunFrames();
        Assert.Equal(home, WalkingStick.ScreenRect.Center);
        Assert.Equal(Vector2.Zero, _input.GetPlayerMovementInput());
        Assert.Equal(new Vector2(-0.5f, 0), _input.GetPlayerRotationInput());
    }

    [Theory]
    [InlineData("layout")]
    [InlineData("disabled")]
    [InlineData("focus")]
    [InlineData("locked")]
    public void A_drag_that_is_cut_short_leaves_nobody_walking(string cause)
    {
        WakeTheTouchScreen();
        MainUIManager hud = Hud();
        Drag(0, LeftThumb, Up);
        if (cause == "layout")
            _input.ChangeControllerType(alternate: true);
        else if (cause == "disabled")
            _touch.Screen.Node.GetInChildren<JoystickControllerUI>()?.HandleInput(false);
        else if (cause == "locked")
            hud.ShowMovementControls(false);
        else
        {
            _desk.SetFocus(false);
            _desk.SetFocus(true);
        }

        _desk.MoveTouch(0, LeftThumb + new Vector2(100, 0));
        RunFrames();
        Assert.Equal(Vector2.Zero, _input.GetPlayerMovementInput());
    }

    [Fact]
    public void A_drag_to_look_is_measured_against_the_screens_present_height()
    {
        WakeTheTouchScreen();
        _input.ChangeControllerType(alternate: true);
        World.Screen.Resize(1920, 1080);
        RunFrames();
        Vector2 reported = default;
        ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Add(delta => reported += delta);

        Drag(0, RightThumb, new Vector2(36, 0));

        Assert.Equal(new Vector2(10, 0), reported);
    }

    [Theory]
    [InlineData("mouse", false)]
    [InlineData("mouse freed by tab", false)]
    [InlineData("touch", true)]
    [InlineData("touch under a screen that points", false)]
    [InlineData("touch, then mouse", false)]
    public void The_sticks_show_and_take_fingers_only_while_a_touch_screen_is_in_use_and_no_screen_points(
        string use,
        bool isOfUse
    )
    {
        if (use.StartsWith("touch", StringComparison.Ordinal))
            WakeTheTouchScreen();
        if (use == "mouse freed by tab")
            _desk.PressKey(Key.Tab);
        if (use.Contains("screen", StringComparison.Ordinal))
            Spawn(new PointerNeed(), _hud.Node);
        if (use == "touch, then mouse")
            _desk.MoveMouseTo(RightThumb);
        RunSeconds(0.3f);
        Assert.Equal(isOfUse, WalkingStick.IsVisible);

        if (use.Contains("mouse", StringComparison.Ordinal))
        {
            _desk.MoveMouseTo(LeftThumb);
            _desk.PressButton();
            _desk.MoveMouseTo(LeftThumb + Up);
            RunFrames(2);
        }
        else
            Drag(0, LeftThumb, Up);
        Assert.Equal(isOfUse ? Vector2.UnitY : Vector2.Zero, _input.GetPlayerMovementInput());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Locking_movement_takes_the_walking_stick_from_either_layout_and_leaves_turning(bool byDrag)
    {
        WakeTheTouchScreen();
        MainUIManager hud = Hud();
        hud.ShowMovementControls(false);
        _input.ChangeControllerType(byDrag);
        RunFrames();

        Assert.Null(ActiveNode("Walking stick"));
        Drag(0, LeftThumb, Up);
        Drag(1, RightThumb, new Vector2(50, 0));
        Assert.Equal(Vector2.Zero, _input.GetPlayerMovementInput());
        Assert.True(_input.GetPlayerRotationInput().X > 0);

        hud.ShowMovementControls(true);
        _desk.EndTouch(0);
        RunFrames(2);
        Drag(0, LeftThumb, Up);
        Assert.Equal(Vector2.UnitY, _input.GetPlayerMovementInput());
    }

    [Fact]
    public void The_sticks_leave_with_the_players_body_and_come_back_in_the_chosen_layout()
    {
        PlayerObject player = _player;
        _input.ChangeControllerType(alternate: true);

        player.Node.SetActive(false);
        RunFrames();
        Assert.Null(ActiveNode("Walking stick"));
        Assert.Null(ActiveNode("Look area"));

        player.Node.SetActive(true);
        RunFrames();
        Assert.NotNull(ActiveNode("Look area"));
        Assert.Null(ActiveNode("Turning stick"));
    }

    /// <summary>The first touch only wakes the sticks: it reaches whatever lay under them while they were away.</summary>
    private void WakeTheTouchScreen()
    {
        _desk.Touch(9, new Vector2(640, 700));
        _desk.EndTouch(9);
        RunSeconds(0.3f);
    }

    private void Drag(long finger, Vector2 from, Vector2 by)
    {
        _desk.Touch(finger, from);
        _desk.MoveTouch(finger, from + by);
        RunFrames(2);
    }

    private Node? ActiveNode(string name) =>
        _touch.Screen.Node.Tree().FirstOrDefault(node => node.Name == name && node.IsActive);

    /// <summary>The HUD's facade, wired to the touch controls as the game scene wires it.</summary>
    private MainUIManager Hud() => _hud;

    private static PlayerObject Body()
    {
        Node body = new("Player");
        Node head = body.Child("Head");
        return body.Add(
            new PlayerObject
            {
                _controller = body.Add(new CharacterController()),
                _cameraTransform = head.Child("Camera"),
                _playerHeadTransform = head,
                _yLookMaxAngle = 80,
                _playerBaseSpeed = 3,
                _playerSpeedModifier = new Modifier("Walking speed"),
                _headBobTargetRotationZ = 2,
                _headBobDurationTime = 1,
            }
        );
    }
}
