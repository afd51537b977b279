namespace Glimmerhaven.Engine.Text;

/// <summary>How a text is set. Its colour is given when it is drawn.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public float Size { get; init; } = 20;

    public FontAsset Font { get; init; } = FontAsset.Usual;

    /// <summary>The size down to which a text shrinks to fit its box. Null keeps it at <see cref="Size"/>.</summary>
    public float? MinSize { get; init; }

    public bool IsBold { get; init; } = true;

    /// <summary>Whether lines break at spaces. They always break at line feeds.</summary>
    public bool Wraps { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Where the lines lie in a taller box: 0 at its top, 1 at its bottom.</summary>
    public float Drop { get; init; } = 0.5f;

    /// <summary>Makes paragraphs with right-to-left letters run that way, whatever they begin with.</summary>
    public bool IsRightToLeft { get; init; }

    /// <summary>The colour of a rim around the letters, for text on a busy ground.</summary>
    public Color Outline { get; init; }

    /// <summary>The pictures that sprite tags refer to by index.</summary>
    public IReadOnlyList<Texture> Sprites { get; init; } = [];
}
