namespace Glimmerhaven.Game.Missions.Progression;

/// <summary>A named number that the rules multiply by. It starts each run at its default, and skills change it.</summary>
internal sealed class Modifier(string name, float defaultValue = 1)
{
    private float _value = defaultValue;

    public string Name { get; } = name;

    public float DefaultValue { get; } = defaultValue;

    public float Value
    {
        get => _value;
        set => _value = value;
    }

    public void ResetToDefault() => _value = DefaultValue;
}
