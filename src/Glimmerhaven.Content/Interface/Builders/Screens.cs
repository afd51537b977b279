using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Text;

namespace Glimmerhaven.Content.Interface.Builders;

/// <summary>Builds whole screens, each with its view. They start hidden; later ones lie in front of earlier ones.</summary>
internal static class Screens
{
    extension(Component parent)
    {
        /// <summary>A see-through screen that leaves the player in control, as those of the HUD do.</summary>
        public View Overlay(string name, bool startsShown = false) =>
            parent.Box(name).Filling().Node.Add(new View { StartsShown = startsShown });

        /// <summary>A screen that dims and covers all behind it, and frees the mouse.</summary>
        public View Modal(string name, Color? backdrop = null, bool startsShown = false)
        {
            View view = parent.Overlay(name, startsShown).Blocking();
            view.Painted(backdrop ?? Theme.Backdrop, radius: 0);
            view.Node.Add(new PointerNeed());
            return view;
        }

        /// <summary>
        /// A modal screen with a window as wide as a 16:9 screen's, or narrower, under a header of its picture and title;
        /// what the header shows on its right is the caller's.
        /// </summary>
        public (View View, Image Window, Element Header) WideModal(string name, Texture icon, string title)
        {
            // An opaque ground: on a screen wider or narrower than the window, the HUD would show dimmed beside it.
            View view = parent.Modal(name, Theme.Well);
            Image window = view.Panel("Window", Theme.Panel, radius: 22)
                .Edged()
                .AsColumn(14, new Padding(24, 18, 24, 20))
                .Filling(Theme.Margin)
                .AtMost(Theme.WideWindowWidth);
            (view.Moving, view.HiddenScale) = (window.Element, 0.97f);

            Element header = window.Row("Header", spacing: 16, align: Anchor.Center).Tall(52);
            header.Icon(icon, 34, Theme.Accent);
            header.Text(title, Theme.Title with { Align = TextAlign.Left });
            header.Spacer();
            return (view, window, header);
        }

        /// <summary>A modal screen with a window in its middle.</summary>
        public Dialog Dialog(string name, Caption title, float width = 560, bool startsShown = false)
        {
            View view = parent.Modal(name, startsShown: startsShown);
            Image window = view.Panel("Window", Theme.Panel, radius: 22)
                .Edged()
                .Wide(width)
                .AsColumn(20, new Padding(28, 24, 28, 28));
            (view.Moving, view.HiddenScale) = (window.Element, 0.92f);

            // The title keeps clear of a close button on either side, so that it stays in the middle.
            Label heading = window.Box("Header").Tall(40).Text(title, Theme.Title).Filling(new Padding(48, 0));
            return new Dialog(view, window, heading, window.Column("Body").Growing());
        }
    }

    /// <summary>Adds a cross at the window's top right, which Escape presses.</summary>
    public static Button CloseButton(this Dialog dialog, Action? onClick) =>
        dialog.Window.IconButton(Icons.Close, onClick, size: 42).At(Anchor.TopRight, 24, 18).WithKey(Key.Escape);
}
