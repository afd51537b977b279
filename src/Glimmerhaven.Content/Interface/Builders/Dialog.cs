using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Content.Interface.Builders;

/// <summary>The parts of a window over the dimmed game.</summary>
/// <param name="View">Shows and hides it all. The screen's component goes on its node.</param>
/// <param name="Window">The panel, which is as tall as its content unless it is given a height.</param>
/// <param name="Title">The heading.</param>
/// <param name="Body">The column for the content.</param>
internal sealed record Dialog(View View, Image Window, Label Title, Element Body)
{
    public Node Node => View.Node;

    /// <summary>The row for buttons under the body, made when it is first asked for.</summary>
    public Element Footer => field ??= Window.Row("Footer", align: Anchor.Center);
}
