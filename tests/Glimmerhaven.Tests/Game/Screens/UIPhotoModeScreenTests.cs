/*
 * Drives the photo-mode screen with a spawned camera and key presses, and checks which target is
 * framed, what a photo changes and what closing reports. The constructor spawns the camera, builds
 * the screen and registers it with a UIController; a test then calls Open, which shows the screen
 * through UIController.Instance. The screen works on the very list the test passes in, so a test
 * can watch that list shrink, and both callbacks write to _events in the order they run.
 */
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Photo;

namespace Glimmerhaven.Tests.Game.Screens;

public sealed class UIPhotoModeScreenTests : CanvasTest
{
    private readonly UIPhotoModeScreen _screen;
    private readonly Node _camera;
    private readonly List<string> _events = [];

    public UIPhotoModeScreenTests()
    {
        _camera = Spawn(new Camera()).Node;
        _screen = PhotoModeScreen.Build(Root);
        Spawn(new UIController { _screensArray = [new UIScreenReference { uiScreen = _screen }] });
        RunFrames();
    }

    private string Progress => _screen._progressLabel.Text;

    [Fact]
    public void Each_photo_of_a_target_in_the_middle_takes_it_off_the_callers_list_and_counts_it()
    {
        // Middle stands about 2 degrees off the axis, Ahead exactly on it but farther away, and
        // Left about 37 degrees to the side. Middle is framed first, so the smallest angle alone
        // does not decide.
        List<Node> targets = [Target("Left", -3, 4), Target("Middle", 0.2f, 5), Target("Ahead", 0, 9)];
        Open(targets);
        Assert.Equal("0/3", Progress);
        Assert.Same(targets[1], _screen.CurrentTarget);
        Assert.True(_screen._takePhotoButton.IsActive);
        Assert.False(_screen._searchForTargetLabel.IsActive);

        Press(Key.E);
        Press(Key.E);
        Assert.Equal(["photo Middle", "photo Ahead"], _events);
        Assert.Equal("2/3", Progress);
        Assert.Equal(["Left"], targets.Select(target => target.Name));

        // With nothing in the frame the shutter goes and the key does nothing.
        Assert.Null(_screen.CurrentTarget);
        Assert.False(_screen._takePhotoButton.IsActive);
        Assert.True(_screen._searchForTargetLabel.IsActive);
        Press(Key.E);
        Assert.Equal(2, _events.Count);

        // Left lies at (-3, 4) and atan(3/4) is 36.9 degrees, so this turn brings it to the
        // middle. The frames after it let the screen look again.
        _camera.Rotation = Quaternion.Yaw(-37);
        RunFrames();
        Assert.Same(targets[0], _screen.CurrentTarget);
    }

    [Fact]
    public void A_target_straight_behind_the_camera_is_not_framed()
    {
        // With x at 0 the target has no sideways offset, so a check of that offset alone would
        // accept it.
        Open([Target("Behind", 0, -5)]);
        Assert.Null(_screen.CurrentTarget);
    }

    [Fact]
    public void Closing_the_camera_tells_the_caller()
    {
        Open([Target("Middle", 0, 5)]);
        Press(Key.Escape);
        Assert.Equal(["exited"], _events);
        Assert.False(_screen._content.IsActiveSelf);
        Assert.Null(UIController.Instance.ActiveScreen);
    }

    private static Node Target(string name, float x, float z) => new(name) { Position = new Vector3(x, 0, z) };

    private void Open(List<Node> targets)
    {
        UIController.Instance.ShowUIScreen(
            typeof(UIPhotoModeScreen),
            hidePrevious: true,
            new PhotoModeScreenParameter(
                targets,
                target => _events.Add($"photo {target.Name}"),
                () => _events.Add("exited")
            ),
            registerInHistory: true
        );
        Settle();
    }
}
