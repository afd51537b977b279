namespace Glimmerhaven.Engine.Canvas.Widgets;

/// <summary>Toggles of which at most one is on. The player can choose another, but cannot switch the chosen one off.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public Toggle? Chosen => _toggles.Find(static toggle => toggle.IsOn);

    public void Add(Toggle toggle)
    {
        _toggles.Add(toggle);
        toggle.Group = this;
    }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (Toggle toggle in _toggles)
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
