namespace Glimmerhaven.Engine.Text;

/// <summary>What tags have made of one character. A null colour is the text's own; the scale is of the text's size.</summary>
internal readonly record struct Look(Color? Color, bool IsBold, float Scale, Texture? Sprite = null);
