using Glimmerhaven.Engine.Canvas.Pointing;

namespace Glimmerhaven.Engine.Canvas.Widgets;

/// <summary>A track whose thumb shows and moves a scroll view's position. The thumb goes when all the content fits.</summary>
public sealed class Scrollbar : Widget, IDragHandler
{
    private const float ShortestThumb = 0.1f;

    /// <summary>Where on the track the finger is, less where the thumb starts.</summary>
    private float _grip;

    public required ScrollView View { get; init; }

    public required Element Thumb { get; init; }

    private float ThumbLength =>
        Math.Max(1 - View.Range / Math.Max(View.Content.Rect.Size[View.Axis], 1), ShortestThumb);

    private float ThumbStart => View.Range > 0 ? View.Position / View.Range * (1 - ThumbLength) : 0;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        View.OnPress(pointer);
        _grip = Along(pointer) - ThumbStart;
        if (_grip < 0 || _grip > ThumbLength)
            _grip = ThumbLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (View.Range > 0)
            View.Position = (Along(pointer) - _grip) / (1 - ThumbLength) * View.Range;
    }

    protected override void OnLateFrame()
    {
        if (!Element.IsVisible)
            return;
        Thumb.Node.SetActive(View.Range >= 1);
        float low = View.IsHorizontal ? ThumbStart : 1 - ThumbStart - ThumbLength;
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(View.Axis, low);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(View.Axis, low + ThumbLength);
    }

    /// <summary>The finger's share of the way from the track's start to its end.</summary>
    private float Along(PointerEvent pointer)
    {
        Vector2 share = (Element.ToLocal(pointer.Position) - Element.Rect.Min) / Element.Rect.Size;
        return View.IsHorizontal ? share.X : 1 - share.Y;
    }
}
