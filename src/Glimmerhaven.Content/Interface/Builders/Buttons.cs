using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Content.Interface.Builders;

/// <summary>Builds buttons and gives them their keys.</summary>
internal static class Buttons
{
    private const string KeyCapName = "Key";
    private const float KeyCapSize = 20;

    extension(Component parent)
    {
        /// <summary>A button with words, named for their key. The one that a screen leads to takes the accent.</summary>
        public Button Button(
            Caption caption,
            Action? onClick = null,
            Color? color = null,
            Texture? icon = null,
            bool bounces = true
        )
        {
            Color ground = color ?? Theme.Control;
            Image face = parent
                .Panel(caption.Text.Length > 0 ? caption.Text : "Button", ground, Theme.ControlRadius)
                .Tall(Theme.ControlHeight)
                .AsRow(10, new Padding(20, 0), Anchor.Center);
            face.Gradient = Theme.Shade;
            if (icon is not null)
                face.Icon(icon, 24, icon == Icons.Dollar || icon == Icons.Star ? null : Theme.InkOn(ground));
            face.Text(caption, Theme.Centered, Theme.InkOn(ground));
            return face.Clickable(onClick, bounces);
        }

        /// <summary>A round button with an icon, named for the icon.</summary>
        public Button IconButton(
            Texture icon,
            Action? onClick = null,
            Color? color = null,
            float size = Theme.ControlHeight
        )
        {
            Color ground = color ?? Theme.Control;
            Image face = parent.Panel(icon.Name, ground, Image.FullyRound).Sized(size, size);
            face.Icon(icon, size * 0.52f, Theme.InkOn(ground));
            return face.Clickable(onClick);
        }

        /// <summary>Makes this element itself a button, such as a whole card.</summary>
        /// <param name="onClick">What a click does.</param>
        /// <param name="bounces">False for a button that answers at once and to every tap, as a keypad's must.</param>
        public Button Clickable(Action? onClick = null, bool bounces = true)
        {
            Button button = parent.Node.Add(bounces ? new AnimatedButton() : new Button());
            if (onClick is not null)
                button.Clicked.Add(onClick);
            return button;
        }

        /// <summary>The picture of a key, for buttons and for instructions.</summary>
        public Image KeyCap(Key key, float size = KeyCapSize)
        {
            Image cap = parent
                .Panel(KeyCapName, Color.Hex(0xEEF2F8), radius: size * 0.3f)
                .Edged(Theme.Well with { A = 0.35f })
                .Tall(size)
                .AsRow(0, new Padding(size * 0.3f, 0), Anchor.Center);
            cap.Element.MinSize = new Vector2(size);
            cap.Label("Name", Theme.Centered with { Size = size * 0.6f }, Theme.DarkInk, NameOf(key));
            return cap;
        }
    }

    extension(Button button)
    {
        /// <summary>The label of a button with words, for rules that change them.</summary>
        public Label Words => button.Node.Children.Select(child => child.Get<Label>()).OfType<Label>().First();

        /// <summary>Gives the button a key and shows it: after the words of a row, or else across the bottom edge.</summary>
        public Button WithKey(Key key, Func<bool>? isAllowed = null)
        {
            (button.Shortcut, button.AllowsShortcut) = (key, isAllowed);
            button.Node.Find(KeyCapName)?.Destroy();
            if (key == Key.None)
                return button;

            Image cap = button.KeyCap(key);
            if (button.Node.Get<StackLayout>() is not { IsVertical: false })
                cap.At(Anchor.Bottom, 0, -KeyCapSize * 0.6f);
            return button;
        }
    }

    private static string NameOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Escape => "Esc",
            Key.Backspace => "⌫",
            Key.Period => ".",
            Key.Comma => ",",
            Key.Minus => "-",
            Key.Left => "←",
            Key.Right => "→",
            Key.Up => "↑",
            Key.Down => "↓",
            _ => key.ToString(),
        };
}
