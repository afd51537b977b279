using Glimmerhaven.Engine.Canvas.Pointing;

namespace Glimmerhaven.Engine.Canvas.Widgets;

/// <summary>A widget that chooses a number by the place of a handle along a level track.</summary>
public sealed class Slider : Widget, IDragHandler
{
    private float _value;

    /// <summary>The stretch over which the handle moves; the parent of the handle and of the filled part.</summary>
    public required Element Track { get; init; }

    public Element? Handle { get; init; }

    public Element? Filled { get; init; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    /// <summary>Values are multiples of this, such as 1 for whole numbers. 0 allows any.</summary>
    public float Step { get; set; }

    /// <summary>Kept within the range. Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetQuietly(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    public Signal<float> Changed { get; } = new();

    /// <summary>Whether the least value lies at the right, as in a row turned round for a right-to-left language.</summary>
    public bool RunsFromTheRight => (Handle ?? Filled)?.IsMirrored == true;

    /// <summary>Sets the ends, and moves a value outside them to the nearer one.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = _value;
    }

    public void SetQuietly(float value)
    {
        value = Step > 0 ? MathF.Round(value / Step) * Step : value;
        _value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);

        float share = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Filled?.AnchorMax = Filled.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Rect track = Track.Rect;
        float share = (Track.ToLocal(pointer.Position).X - track.Min.X) / track.Size.X;
        if (IsUsable)
            Value = float.Lerp(Min, Max, RunsFromTheRight ? 1 - share : share);
    }

    protected override void OnCreate() => SetQuietly(_value);
}
