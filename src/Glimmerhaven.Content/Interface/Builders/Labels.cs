using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Engine.Text;

namespace Glimmerhaven.Content.Interface.Builders;

/// <summary>Builds texts. They take the room that they need, unless they are given a size.</summary>
internal static class Labels
{
    extension(Component parent)
    {
        /// <summary>A fixed text, named for its key.</summary>
        public Label Text(Caption caption, TextStyle? style = null, Color? color = null)
        {
            Label label = parent.Label(caption.Text.Length > 0 ? caption.Text : "Text", style, color);
            if (caption.IsKey)
            {
                label.IsRightToLeft = true;
                label.Node.Add(new LocalizedLabel { Key = caption.Text });
            }
            else
                label.Text = caption.Text;
            return label;
        }

        /// <summary>A text that the rules fill in.</summary>
        public Label Label(string name, TextStyle? style = null, Color? color = null, string text = "")
        {
            Element box = parent.Box(name);
            box.FitsWidth = box.FitsHeight = true;
            return box.Node.Add(
                new Label
                {
                    Style = style ?? Theme.Body,
                    Color = color ?? Theme.Ink,
                    Text = text,
                }
            );
        }

        /// <summary>A small line in the accent over a group of things.</summary>
        public Label Overline(Caption caption) => parent.Text(caption, Theme.Small, Theme.Accent);

        public Label Paragraph(Caption caption) => parent.Text(caption, Theme.Paragraph, Theme.MutedInk);
    }
}
