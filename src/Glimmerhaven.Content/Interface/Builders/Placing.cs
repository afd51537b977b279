using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;

namespace Glimmerhaven.Content.Interface.Builders;

/// <summary>Places and sizes whatever a builder has returned. Each call returns the same thing, for the next.</summary>
internal static class Placing
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Pins it to a point of its parent, whatever the parent's layout; x and y are measured inwards from edges.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            part.Shaped(element =>
            {
                element.AnchorMin = element.AnchorMax = element.Pivot = anchor;
                element.Offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
                element.IgnoresLayout = true;
            });

        /// <summary>Stretches it over its parent, whatever the parent's layout.</summary>
        public T Filling(Padding inset = default) =>
            part.Shaped(element =>
            {
                (element.AnchorMin, element.AnchorMax, element.Pivot) = (
                    Anchor.BottomLeft,
                    Anchor.TopRight,
                    Anchor.Center
                );
                (element.FitsWidth, element.FitsHeight, element.IgnoresLayout) = (false, false, true);
                element.Size = -inset.Size;
                element.Offset = new Vector2(inset.Left - inset.Right, inset.Bottom - inset.Top) / 2;
            });

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Wide(float width) =>
            part.Shaped(element => (element.Size, element.FitsWidth) = (element.Size with { X = width }, false));

        public T Tall(float height) =>
            part.Shaped(element => (element.Size, element.FitsHeight) = (element.Size with { Y = height }, false));

        /// <summary>Lets it fit its content up to a width, beyond which its texts shrink or wrap.</summary>
        public T AtMost(float width) => part.Shaped(element => element.MaxSize = element.MaxSize with { X = width });

        /// <summary>Lets it fit its content, but never narrower than a width.</summary>
        public T AtLeast(float width) => part.Shaped(element => element.MinSize = element.MinSize with { X = width });

        /// <summary>Gives it the room that its row or column has to spare.</summary>
        public T Growing(float share = 1) => part.Shaped(element => element.Grow = share);

        /// <summary>Lays its children out from the left. A width or height that was not given fits them.</summary>
        public T AsRow(float spacing = Theme.Spacing, Padding padding = default, Vector2? align = null) =>
            part.Arranged(new StackLayout(), spacing, padding, align ?? Anchor.Left);

        /// <summary>Lays its children out from the top. They fill its width, unless an alignment is given.</summary>
        public T AsColumn(float spacing = Theme.Spacing, Padding padding = default, Vector2? align = null) =>
            part.Arranged(
                new StackLayout { IsVertical = true, Stretches = align is null },
                spacing,
                padding,
                align ?? Anchor.Top
            );

        /// <summary>Lays its children out in cells. Without a cell width the columns share its width.</summary>
        public T AsGrid(
            int columns,
            float cellHeight,
            float cellWidth = 0,
            float spacing = Theme.Spacing,
            Padding padding = default
        ) =>
            part.Arranged(
                new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight) },
                spacing,
                padding,
                Anchor.Top
            );

        /// <summary>
        /// Lays its children out from the left in every language, as keys of the keyboard stand, where other rows run
        /// from the right for a language read that way.
        /// </summary>
        public T KeepingDirection() =>
            part.Shaped(element => element.Node.Components.OfType<Arrangement>().Last().KeepsDirection = true);

        /// <summary>Keeps taps from whatever lies behind it.</summary>
        public T Blocking() => part.Shaped(element => element.BlocksPointer = true);

        public T Named(string name) => part.Shaped(element => element.Node.Name = name);

        /// <summary>Leaves it switched off until the rules switch it on.</summary>
        public T Inactive() => part.Shaped(element => element.Node.SetActive(false));

        public T Shaped(Action<Element> change)
        {
            change(part.Node.Require<Element>());
            return part;
        }

        private T Arranged(Arrangement layout, float spacing, Padding padding, Vector2 alignment)
        {
            (layout.Spacing, layout.Padding, layout.Alignment) = (spacing, padding, alignment);
            part.Node.Get<Arrangement>()?.Enabled = false;
            part.Node.Add(layout);
            return part.Shaped(element =>
            {
                element.FitsWidth = element.Size.X == 0 && element.AnchorMin.X == element.AnchorMax.X;
                element.FitsHeight = element.Size.Y == 0 && element.AnchorMin.Y == element.AnchorMax.Y;
            });
        }
    }
}
