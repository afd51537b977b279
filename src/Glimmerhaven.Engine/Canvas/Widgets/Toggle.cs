using Glimmerhaven.Engine.Canvas.Pointing;

namespace Glimmerhaven.Engine.Canvas.Widgets;

/// <summary>A widget that is on or off. In a <see cref="ToggleGroup"/> it is one of several choices, such as a tab.</summary>
public sealed class Toggle : Widget, ITapHandler
{
    private bool _isOn;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetQuietly(value);
            Changed.Raise(value);
        }
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>Makes the widget look on or off.</summary>
    public Action<bool>? Appearance { get; set; }

    internal ToggleGroup? Group { get; set; }

    /// <summary>Sets the value without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this);
        Appearance?.Invoke(isOn);
    }

    public void OnTap(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = Group is not null || !IsOn;
    }

    protected override void OnCreate() => Appearance?.Invoke(_isOn);
}
