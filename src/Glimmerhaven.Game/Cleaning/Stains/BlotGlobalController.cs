namespace Glimmerhaven.Game.Cleaning.Stains;

/// <summary>The blood colours the player can choose between, the current choice, and the smudge that smears leave.</summary>
internal sealed class BlotGlobalController : Singleton<BlotGlobalController>
{
    /// <summary>Where a swatch of a preset is taken from.</summary>
    private const float SwatchPoint = 0.5f;

    /// <summary>One per preset; each blood stain takes its own shade from along the chosen one.</summary>
    internal required Gradient[] _bloodPresetColors;

    internal required Texture _blotRestorationTexture;

    private int _currentBloodIndex;

    /// <summary>
    /// The level spawners that have started. Those of levels since removed are let go at the next registration, or they
    /// would keep every level ever played, with its meshes and pictures, for as long as the game runs.
    /// </summary>
    private List<NewBlotsSpawner>? _blotSpawners;

    /// <summary>Laid over a stain where a dirty tool has smeared it.</summary>
    public Texture BlotRestorationTexture => _blotRestorationTexture;

    public int CurrentBloodIndex => _currentBloodIndex;

    /// <summary>A shade from along the chosen preset; none without presets, so that blood keeps its own tint.</summary>
    public Color? GetRandomColorFromCurrentPreset() =>
        _bloodPresetColors.Length == 0 ? null : _bloodPresetColors[_currentBloodIndex].At(World.Random.Between(0, 1));

    public Color[] GetBloodColors() => Array.ConvertAll(_bloodPresetColors, preset => preset.At(SwatchPoint));

    /// <summary>
    /// The swatch of a preset, none without presets; an index beyond the presets wraps round, as a choice does.
    /// </summary>
    public Color? GetBloodColor(int index) =>
        _bloodPresetColors.Length == 0 ? null : _bloodPresetColors[Wrapped(index)].At(SwatchPoint);

    /// <summary>Chooses a preset. A saved index from a game that had more or fewer presets wraps round.</summary>
    public void SetBloodColor(int index)
    {
        _currentBloodIndex = Wrapped(index);
        foreach (NewBlotsSpawner spawner in _blotSpawners ?? [])
        {
            if (spawner.IsAlive)
                spawner.UpdateSpawnedBlotColors();
        }
    }

    public void RegisterBlotSpawner(NewBlotsSpawner? spawner)
    {
        if (spawner is null)
            return;
        _blotSpawners ??= [];
        _blotSpawners.RemoveAll(registered => !registered.IsAlive);
        if (!_blotSpawners.Contains(spawner))
            _blotSpawners.Add(spawner);
    }

    private int Wrapped(int index)
    {
        int count = _bloodPresetColors.Length;
        return count == 0 ? index : (index % count + count) % count;
    }
}
