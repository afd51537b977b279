namespace Glimmerhaven.Engine.Input;

/// <summary>A key or button as one frame sees it. It changes at most once a frame.</summary>
internal record struct ButtonState(bool IsHeld, bool HasChanged)
{
    public readonly bool WentDown => IsHeld && HasChanged;

    public readonly bool WentUp => !IsHeld && HasChanged;

    /// <summary>Returns false, and leaves the button alone, when this change has to wait for the next frame.</summary>
    public bool TrySet(bool isHeld)
    {
        if (IsHeld == isHeld)
            return true;
        if (HasChanged)
            return false;
        this = new ButtonState(isHeld, HasChanged: true);
        return true;
    }
}
