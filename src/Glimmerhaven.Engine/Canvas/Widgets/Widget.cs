using Glimmerhaven.Engine.Canvas.Pointing;

namespace Glimmerhaven.Engine.Canvas.Widgets;

/// <summary>Something that the player operates. It lights up under the mouse, darkens when pressed and fades when disabled.</summary>
public abstract class Widget : Component, IPressHandler, IHoverHandler
{
    private const float HoverHighlight = 0.12f;
    private const float PressHighlight = -0.18f;
    private const float DisabledOpacity = 0.4f;

    private bool _isHovered;

    public Element Element => field ??= Node.Require<Element>();

    /// <summary>The image that shows the widget's state. By default the one on its own node.</summary>
    public Image? Face { get; set; }

    /// <summary>The widget's own switch; see <see cref="IsUsable"/> for the outcome.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowState();
        }
    } = true;

    /// <summary>Whether the widget is interactable, and no group or hiding view around it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                if (
                    node.Get<Group>() is { Enabled: true, IsInteractable: false }
                    || node.Get<View>() is { IsVisible: false }
                )
                    return false;
            }
            return IsInteractable;
        }
    }

    /// <summary>Whether a finger could operate it now: it is visible, usable, and nothing covers its middle.</summary>
    public bool IsWithinReach =>
        IsRunning
        && Element.IsVisible
        && IsUsable
        && World.Canvas.HitAt(Element.ScreenRect.Center)?.IsWithin(Node) == true;

    public bool IsPressed { get; private set; }

    internal float Opacity => IsInteractable ? 1 : DisabledOpacity;

    /// <summary>Gives this widget the keyboard.</summary>
    public void Focus()
    {
        if (World.Canvas.Focused is TextField field && field != this)
            field.EndEditing();
        World.Canvas.Focused = this;
    }

    public virtual void OnPress(PointerEvent pointer)
    {
        IsPressed = IsUsable;
        ShowState();
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        IsPressed = false;
        ShowState();
    }

    public void OnHoverBegin()
    {
        _isHovered = true;
        ShowState();
    }

    public void OnHoverEnd()
    {
        _isHovered = false;
        ShowState();
    }

    protected override void OnDisable()
    {
        (_isHovered, IsPressed) = (false, false);
        ShowState();
        if (World.Canvas.Focused == this)
            World.Canvas.Focused = null;
    }

    private void ShowState() =>
        (Face ?? Node.Get<Image>())?.Highlight = (IsInteractable, IsPressed, _isHovered) switch
        {
            (true, true, _) => PressHighlight,
            (true, _, true) => HoverHighlight,
            _ => 0,
        };
}
