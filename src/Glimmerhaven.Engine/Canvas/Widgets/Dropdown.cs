using Glimmerhaven.Engine.Canvas.Pointing;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Engine.Canvas.Widgets;

/// <summary>A widget that shows one of several texts and opens a list of them all, in front of everything else.</summary>
public sealed class Dropdown : Widget, ITapHandler
{
    private const float Gap = 6;
    private const float TallestList = 300;

    private string[] _options = [];
    private int _value;
    private Node? _popup;

    public required Label Caption { get; init; }

    /// <summary>The open list. Its content lays the options out and fits its height to them.</summary>
    public required ITemplate<ScrollView> ListTemplate { get; init; }

    /// <summary>One option: a toggle with a label in it.</summary>
    public required ITemplate<Toggle> OptionTemplate { get; init; }

    public IReadOnlyList<string> Options
    {
        get => _options;
        set
        {
            _options = [.. value];
            Select(_value);
        }
    }

    /// <summary>The index of the chosen option. Setting another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            Select(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    /// <summary>The chosen text; null while there are no options.</summary>
    public string? Chosen => _options.ElementAtOrDefault(_value);

    public Signal<int> Changed { get; } = new();

    public void OnTap(PointerEvent pointer)
    {
        if (IsUsable && _popup is null && _options.Length > 0)
            Open();
    }

    protected override void OnFrame()
    {
        if (_popup is not null && !(IsUsable && Element.IsVisible))
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Select(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(_options.Length - 1, 0));
        Caption.Text = Chosen;
    }

    private void Open()
    {
        _popup = new Node($"{Node.Name} list");
        _popup.Add(new CanvasRoot { SortOrder = int.MaxValue });
        Node outside = _popup.Child("Outside");
        outside.Add(new Element { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight });

        ScrollView list = ListTemplate.Instantiate(_popup);
        for (int i = 0; i < _options.Length; i++)
            AddOption(list.Content.Node, i);
        outside.Add(new Dismissal(this));

        Place(list);
        World.Canvas.LayOut();
        list.ScrollTo(list.Content.Node.Children[_value].Require<Element>());
    }

    private void AddOption(Node content, int index)
    {
        Toggle option = OptionTemplate.Instantiate(content);
        option.Node.Name = _options[index];
        option.Node.GetInChildren<Label>()?.Text = _options[index];
        option.SetQuietly(index == _value);
        option.Changed.Add(_ =>
        {
            Close();
            Value = index;
        });
    }

    /// <summary>Hangs the list under the widget, or over it when there is more room there.</summary>
    private void Place(ScrollView list)
    {
        float scale = World.Canvas.PixelsPerUnit;
        Rect own = new(Element.ScreenRect.Min / scale, Element.ScreenRect.Max / scale);
        Element box = list.Element;
        box.AnchorMin = box.AnchorMax = Anchor.BottomLeft;
        box.Size = own.Size;
        World.Canvas.LayOut();

        float wanted = Math.Min(list.Content.Rect.Size.Y, TallestList);
        (float below, float above) = (own.Min.Y - 2 * Gap, World.Screen.Height / scale - own.Max.Y - 2 * Gap);
        bool hangs = below >= wanted || below >= above;
        box.Size = own.Size with { Y = Math.Min(wanted, hangs ? below : above) };
        box.Pivot = hangs ? Anchor.Top : Anchor.Bottom;
        box.Offset = new Vector2(own.Center.X, hangs ? own.Min.Y - Gap : own.Max.Y + Gap);
    }

    private void Close()
    {
        _popup?.SetActive(false);
        _popup?.Destroy();
        _popup = null;
    }

    /// <summary>Closes the list at a tap beside it, or at Escape.</summary>
    private sealed class Dismissal(Dropdown owner) : Component, ITapHandler
    {
        public void OnTap(PointerEvent pointer) => owner.Close();

        protected override void OnFrame()
        {
            if (World.Input.Keyboard.WentDown(Key.Escape))
                owner.Close();
        }
    }
}
