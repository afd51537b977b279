using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;

namespace Glimmerhaven.Content.Interface.Builders;

/// <summary>Builds the surfaces and pictures of screens. Each builder adds a child to what it is called on.</summary>
internal static class Panels
{
    extension(Node node)
    {
        /// <summary>A new tree of elements that covers the screen.</summary>
        public Element Canvas(string name, int sortOrder = 0)
        {
            Element root = node.Child(name).Add(new Element());
            root.Node.Add(new CanvasRoot { SortOrder = sortOrder });
            return root;
        }

        /// <summary>Makes a template's own node an element, to build on.</summary>
        public Element AsElement() => node.Add(new Element());
    }

    extension(Component parent)
    {
        /// <summary>An invisible rectangle.</summary>
        public Element Box(string name) => parent.Node.Child(name).AsElement();

        public Element Row(string name = "Row", float spacing = Theme.Spacing, Vector2? align = null) =>
            parent.Box(name).AsRow(spacing, align: align);

        public Element Column(string name = "Column", float spacing = Theme.Spacing, Vector2? align = null) =>
            parent.Box(name).AsColumn(spacing, align: align);

        /// <summary>Pushes what follows it in a row or column to the far end.</summary>
        public Element Spacer() => parent.Box("Spacer").Growing();

        /// <summary>A rounded surface; by default the HUD's dark glass.</summary>
        public Image Panel(string name, Color? color = null, float radius = Theme.PanelRadius) =>
            parent.Box(name).Painted(color ?? Theme.Glass, radius);

        /// <summary>A lighter surface on a panel, laid out as a column.</summary>
        public Image Card(string name) => parent.Panel(name, Theme.Card, Theme.ControlRadius).AsColumn(8, 14);

        /// <summary>A round-ended strip of the HUD, laid out as a row.</summary>
        public Image Pill(string name, Color? color = null) =>
            parent.Panel(name, color, Image.FullyRound).Tall(44).AsRow(10, new Padding(16, 0), Anchor.Center);

        public Image Divider() => parent.Panel("Divider", Theme.Edge, radius: 0).Tall(1);

        /// <summary>A square picture. One without a texture shows nothing until the rules give it one.</summary>
        public Image Icon(Texture? texture, float size = 26, Color? tint = null)
        {
            Image icon = parent.Box(texture?.Name ?? "Icon").Sized(size, size).Painted(tint ?? Color.White, radius: 0);
            icon.Texture = texture ?? Icons.Blank;
            return icon;
        }

        /// <summary>A bar with a track. Returns its filled part, whose <see cref="Image.Fill"/> the rules set.</summary>
        public Image Bar(string name, Color? color = null, float height = 12, Action<Image>? placeTrack = null)
        {
            Image track = parent.Panel(name, Theme.Track, Image.FullyRound).Tall(height);
            placeTrack?.Invoke(track);
            return track.Panel("Fill", color ?? Theme.Accent, Image.FullyRound).Filling();
        }

        /// <summary>A ring that fills clockwise. Returns its filled part.</summary>
        public Image Dial(string name, float size, Color? color = null, Action<Image>? placeTrack = null)
        {
            Image track = parent.Panel(name, Theme.Track, Image.FullyRound).Sized(size, size);
            Image fill = track.Panel("Fill", color ?? Theme.Accent, Image.FullyRound).Filling();
            track.RingWidth = fill.RingWidth = size / 8;
            fill.FillKind = FillKind.Radial;
            placeTrack?.Invoke(track);
            return fill;
        }

        /// <summary>Gives this element itself a surface.</summary>
        public Image Painted(Color color, float radius = Theme.PanelRadius) =>
            parent.Node.Add(new Image { Color = color, CornerRadius = radius });
    }

    /// <summary>Draws a thin line around a surface.</summary>
    public static Image Edged(this Image image, Color? color = null, float width = 1)
    {
        (image.BorderColor, image.BorderWidth) = (color ?? Theme.Edge, width);
        return image;
    }
}
