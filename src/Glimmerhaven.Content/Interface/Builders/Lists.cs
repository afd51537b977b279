using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Content.Interface.Builders;

/// <summary>Builds lists that scroll up and down. Their entries go into <see cref="ScrollView.Content"/>.</summary>
internal static class Lists
{
    private const float BarWidth = 14;

    private static readonly Padding BesideBar = new(0, 0, BarWidth + 2, 0);

    extension(Component parent)
    {
        /// <summary>A scrolling column. Give it a height, or let it grow.</summary>
        public ScrollView ScrollList(string name, float spacing = 8)
        {
            ScrollView list = parent.Box(name).Scrolling();
            list.Content.AsColumn(spacing, BesideBar);
            return list;
        }

        public ScrollView ScrollGrid(string name, int columns, float cellHeight)
        {
            ScrollView list = parent.Box(name).Scrolling();
            list.Content.AsGrid(columns, cellHeight, padding: BesideBar);
            return list;
        }

        /// <summary>Makes this element itself a scroll view, whose content is as wide as it and has no layout yet.</summary>
        public ScrollView Scrolling()
        {
            Element content = parent.Shaped(element => element.Clips = true).Box("Content");
            (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.TopLeft);
            ScrollView view = parent.Node.Add(new ScrollView { Content = content });

            Element bar = parent.Box("Scrollbar").At(Anchor.Right).Sized(BarWidth, -8);
            (bar.AnchorMin, bar.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
            Image thumb = bar.Panel("Thumb", Theme.Control.Shaded(1.4f), Image.FullyRound).Filling(new Padding(4, 0));
            bar.Node.Add(
                new Scrollbar
                {
                    View = view,
                    Thumb = thumb.Element,
                    Face = thumb,
                }
            );
            return view;
        }
    }
}
