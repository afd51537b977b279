using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Tests.Game.Controls;

public sealed class AnimatedButtonTests : WorldTest
{
    private readonly ScrollView _list;
    private readonly AnimatedButton _button;
    private int _clicks;

    public AnimatedButtonTests()
    {
        Node window = Spawn(new Element { Size = new Vector2(400) }, Spawn(new CanvasRoot()).Node).Node;
        Element content = Spawn(
            new Element
            {
                AnchorMin = Anchor.TopLeft,
                AnchorMax = Anchor.TopLeft,
                Pivot = Anchor.TopLeft,
                Size = new Vector2(400, 600),
            },
            window
        );
        _list = window.Add(new ScrollView { Content = content });
        _button = Spawn(new Element { Size = new Vector2(100) }, content.Node)
            .Node.Add(new AnimatedButton { Shortcut = Key.E });
        _button.Clicked.Add(() => _clicks++);
        World.Clock.Scale = 0;
        RunFrames();
    }

    private Fingers Fingers => World.Input.Fingers;

    private Vector2 Middle => _button.Element.ScreenRect.Center;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_instant_presses_click_once_after_the_bounce_even_while_time_stands_still(bool byKey)
    {
        for (int i = 0; i < 2; i++)
        {
            if (byKey)
            {
                World.Input.Keyboard.Press(Key.E);
                World.Input.Keyboard.Release(Key.E);
            }
            else
                Tap();
        }

        RunFrames(4);
        Assert.Equal(0, _clicks);
        RunSeconds(0.3f);
        Assert.Equal(1, _clicks);
        AssertAtRestAndClickable();
    }

    [Fact]
    public void A_press_that_becomes_a_drag_scrolls_and_clicks_nothing()
    {
        Fingers.Land(0, Middle);
        Fingers.Move(0, Middle + new Vector2(0, 30));
        Fingers.Lift(0);
        RunSeconds(0.3f);

        Assert.True(_list.Position >= 30);
        Assert.Equal(0, _clicks);
        AssertAtRestAndClickable();
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("disabled")]
    [InlineData("hidden")]
    [InlineData("disabled in the bounce")]
    public void A_press_that_is_cut_short_clicks_nothing_and_leaves_no_trace(string cause)
    {
        Fingers.Land(0, Middle);
        RunSeconds(0.1f);
        Near.Equal(new Vector3(0.75f), _button.Node.LocalScale);

        if (cause == "cancelled")
            Fingers.Cancel(0);
        _button.IsInteractable = cause != "disabled";
        _button.Node.SetActive(cause != "hidden");
        Fingers.Lift(0);
        RunFrames(2);
        _button.IsInteractable = cause != "disabled in the bounce";
        RunSeconds(0.3f);
        Assert.Equal(0, _clicks);

        _button.IsInteractable = true;
        _button.Node.SetActive(true);
        RunFrames();
        AssertAtRestAndClickable();
    }

    private void Tap()
    {
        Fingers.Land(0, Middle);
        Fingers.Lift(0);
    }

    private void AssertAtRestAndClickable()
    {
        Near.Equal(Vector3.One, _button.Node.LocalScale);
        Assert.False(_button.IsPressed);
        int before = _clicks;
        Tap();
        RunSeconds(0.3f);
        Assert.Equal(before + 1, _clicks);
    }
}
