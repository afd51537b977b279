namespace Glimmerhaven.Engine.Text;

/// <summary>Where lines lie across their box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,

    /// <summary>On the side where reading starts: the right for Arabic, else the left.</summary>
    Reading,
}
