using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Tests.Game.Controls;

public sealed class TouchControlsTests : WorldTest
{
    private static readonly Vector2 LeftThumb = new(300, 300);
    private static readonly Vector2 RightThumb = new(1000, 300);

    private readonly PlayerInputSystem _input;
    private readonly Node _controls;
    private readonly Desk _desk;

    public TouchControlsTests()
    {
        _input = Spawn(new PlayerInputSystem());
        _controls = TouchControls.AddTo(Spawn(new CanvasRoot()).Node).Node;
        _desk = new Desk(World);
        RunFrames(2);
    }

    private Element WalkingStick =>
        _controls.Tree().First(node => node is { Name: "Walking stick", IsActive: true }).Require<Element>();

    [Fact]
    public void Each_stick_comes_to_its_thumb_and_goes_home_when_that_lifts()
    {
        Vector2 home = WalkingStick.ScreenRect.Center;
        Drag(0, LeftThumb, new Vector2(0, 200));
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
    public void A_drag_that_is_cut_short_leaves_nobody_walking(string cause)
    {
        Drag(0, LeftThumb, new Vector2(0, 200));
        if (cause == "layout")
            _input.ChangeControllerType(alternate: true);
        else if (cause == "disabled")
            _controls.GetInChildren<JoystickControllerUI>()?.HandleInput(false);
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
        _input.ChangeControllerType(alternate: true);
        World.Screen.Resize(1920, 1080);
        RunFrames();
        Vector2 reported = default;
        ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Add(delta => reported += delta);

        Drag(0, RightThumb, new Vector2(36, 0));

        Assert.Equal(new Vector2(10, 0), reported);
    }

    [Fact]
    public void The_controls_show_only_for_a_free_pointer_that_no_screen_asked_for()
    {
        Assert.False(WalkingStick.IsVisible);

        Node screen = Spawn(new PointerNeed(), _controls).Node;
        RunSeconds(0.3f);
        Assert.False(_desk.IsMouseCaptured || WalkingStick.IsVisible);

        screen.SetActive(false);
        RunFrames();
        Assert.True(_desk.IsMouseCaptured);

        _desk.PressKey(Key.Tab);
        RunFrames();
        Assert.True(WalkingStick.IsVisible);
    }

    private void Drag(long finger, Vector2 from, Vector2 by)
    {
        _desk.Touch(finger, from);
        _desk.MoveTouch(finger, from + by);
        RunFrames(2);
    }
}
