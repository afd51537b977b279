/*
 * Puts together toggles, tabs, sliders, dropdowns and text fields from nested panels, labels and
 * icons. Each builder makes the visible parts, then adds the component that runs them to the outer
 * node and hands it those parts. Toggles are drawn through an Appearance callback, which recolours
 * the parts it captured when it was built. Dropdowns and text fields share the face from Field,
 * while tabs and dropdown options share Choice. A tab bar is made with Tabs and then filled by
 * calls to Tab, whose order decides which tab starts chosen.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Content.Interface.Builders;

/// <summary>Builds the widgets with which the player sets a value.</summary>
internal static class Choices
{
    private const float KnobSize = 24;
    /// <summary>
    /// How far the knob's offset goes to either side of zero. Its two places lie 24 apart, so a
    /// knob 24 wide spans 48 of the switch's 56 and leaves 8 to spare.
    /// </summary>
    private const float KnobTravel = 12;
    private const float KnobSeconds = 0.1f;

    private static readonly Template<ScrollView> OptionList = new("Options", node =>
    {
        ScrollView list = node.AsElement().Painted(Theme.Well, Theme.ControlRadius).Edged(Theme.Control).Scrolling();
        // The 16 at the right is the scrollbar's 14 and 2 more, so that options do not run under
        // the bar.
        list.Content.AsColumn(2, new Padding(6, 6, 16, 6));
        return list;
    });

    /// <summary>
    /// The words start empty and, being a plain caption, get no LocalizedLabel. The resting colour
    /// is that of the list, so only an option that is on stands out.
    /// </summary>
    private static readonly Template<Toggle> Option = new("Option", node =>
        node.AsElement().Tall(38).AsRow(padding: new Padding(10, 0)).Choice(Caption.Plain(), Theme.Well, icon: null)
    );

    extension(Component parent)
    {
        /// <summary>A line of a form: an icon and words at the left, and room at the right for what is added to it.</summary>
        public Image SettingRow(Caption caption, Texture? icon = null)
        {
            Image row = parent
                .Panel(caption.Text, Theme.Card, Theme.ControlRadius)
                .Tall(54)
                .AsRow(padding: new Padding(16, 0));
            if (icon is not null)
                row.Icon(icon, 24, Theme.Accent);
            // Takes the spare width, so that whatever is added to the row later ends up at its far
            // side.
            row.Text(caption).Growing();
            return row;
        }

        /// <summary>A line of a form with a switch. A tap anywhere on the line flips it.</summary>
        public Toggle ToggleRow(Caption caption, Texture? icon = null)
        {
            Image row = parent.SettingRow(caption, icon);
            Image track = row.Panel("Switch", Theme.Control, Image.FullyRound).Sized(56, 32);
            Image knob = track.Panel("Knob", Color.White, Image.FullyRound).Sized(KnobSize, KnobSize);
            // Sits on the row's node rather than the switch's, as the whole line has to react.
            return row.Node.Add(new Toggle { Appearance = isOn => ShowSwitch(track, knob, isOn) });
        }

        /// <summary>A row of tabs; add them with <c>Tab</c>.</summary>
        public ToggleGroup Tabs(string name = "Tabs") =>
            parent.Panel(name, Theme.Well, Theme.PanelRadius).AsRow(4, 4).Node.Add(new ToggleGroup());

        public Slider Slider(string name, float min = 0, float max = 1, float step = 0)
        {
            Element box = parent.Box(name).Tall(36);
            // An inset of 14 above and below leaves a bar 8 thick in the box of 36. The 12 at each
            // side gives the handle room where it hangs over the ends.
            Image track = box.Panel("Track", Theme.Track, Image.FullyRound).Filling(new Padding(KnobSize / 2, 14));
            Image filled = track.Panel("Filled", Theme.Accent, Image.FullyRound).Filling();
            Image handle = track.Panel("Handle", Theme.Accent, Image.FullyRound).Sized(26, 26).Edged(Color.White, 5);
            Slider slider = box.Node.Add(
                new Slider
                {
                    Track = track.Element,
                    Filled = filled.Element,
                    Handle = handle.Element,
                    Face = handle,
                    Step = step,
                }
            );
            slider.SetRange(min, max);
            return slider;
        }

        public Dropdown Dropdown(string name, params string[] options)
        {
            Image face = parent.Field(name);
            Label caption = face.Label("Chosen").Growing();
            face.Icon(Icons.ChevronDown, 18, Theme.Accent);
            return face.Node.Add(
                new Dropdown
                {
                    Caption = caption,
                    ListTemplate = OptionList,
                    OptionTemplate = Option,
                    Options = options,
                }
            );
        }

        // KeepingDirection changes the last Arrangement on the node, so it can only follow Field,
        // which adds the row.
        public TextField TextField(string name, Caption? placeholder = null)
        {
            // What is typed runs on from the left, where its caret follows it.
            Image face = parent.Field(name).KeepingDirection();
            // Filling takes the label out of the row's layout and stops it fitting its text, so
            // its box keeps its size while nothing is typed.
            Label label = face.Label("Typed").Filling(new Padding(16, 4));
            // A child that covers the label's box. Without a placeholder it is an empty text, so
            // the field still has a node to hold.
            Label hint = label
                .Text(placeholder ?? Caption.Plain(), Theme.Body with { IsBold = false }, Theme.MutedInk)
                .Filling();
            Image caret = label.Panel("Caret", Theme.Accent, radius: 1).Sized(2, 24);
            return face.Node.Add(
                new TextField
                {
                    Label = label,
                    Placeholder = hint.Node,
                    Caret = caret.Element,
                }
            );
        }

        private Image Field(string name) =>
            parent
                .Panel(name, Theme.Well, Theme.ControlRadius)
                .Edged(Theme.Control, 1.5f)
                .Tall(Theme.ControlHeight)
                .AsRow(padding: new Padding(16, 0));

        /// <summary>Makes this row a toggle that takes the accent while it is on.</summary>
        private Toggle Choice(Caption caption, Color rest, Texture? icon)
        {
            // Paints the row itself and adds no layout, so the caller must have called AsRow for
            // the icon and words to stand side by side.
            Image face = parent.Painted(rest, Theme.ControlRadius);
            Image? picture = icon is null ? null : parent.Icon(icon, 22);
            Label words = parent.Text(caption, Theme.Body with { Size = 18 });
            return parent.Node.Add(new Toggle { Appearance = Show });

            void Show(bool isOn)
            {
                face.Color = isOn ? Theme.Accent : rest;
                words.Color = isOn ? Theme.DarkInk : Theme.MutedInk;
                // Without an icon the picture is null and the assignment is skipped.
                picture?.Color = words.Color;
            }
        }
    }

    /// <summary>Adds a tab. The first is the chosen one.</summary>
    public static Toggle Tab(this ToggleGroup tabs, Caption caption, Texture? icon = null)
    {
        Toggle tab = tabs.Box(caption.Text)
            .Tall(42)
            .AsRow(8, new Padding(16, 0), Anchor.Center)
            .Growing()
            .Choice(caption, Theme.Well, icon);
        tabs.Add(tab);
        // The count takes in the tab just added: it is 1 for the first, which goes on, and 2 for
        // the second, which stays off. Adding must therefore come first.
        tab.SetQuietly(tabs.Toggles.Count == 1);
        return tab;
    }

    private static void ShowSwitch(Image track, Image knob, bool isOn)
    {
        track.Color = isOn ? Theme.Accent : Theme.Control;
        Element handle = knob.Element;
        Vector2 place = new(isOn ? KnobTravel : -KnobTravel, 0);
        // A slide still running from an earlier flip would go on writing the offset against the
        // new one.
        handle.World.Tweens.Stop(handle);
        // A visible knob slides from wherever it is now, even halfway. A hidden one is put in
        // place at once, so it does not slide when the screen opens.
        if (handle.IsVisible)
            Tween.Value(handle, () => handle.Offset, value => handle.Offset = value, place, KnobSeconds).OnRealTime();
        else
            handle.Offset = place;
    }
}
