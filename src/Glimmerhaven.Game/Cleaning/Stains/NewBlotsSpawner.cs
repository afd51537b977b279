namespace Glimmerhaven.Game.Cleaning.Stains;

/// <summary>
/// Puts a level's stains in place, tints its blood, removes each stain when it is cleaned, and gives and takes the
/// level's remaining stains for a saved mission.
/// </summary>
internal sealed partial class NewBlotsSpawner : Component
{
    internal bool spawnOnStart;
    internal BlotElement[] blotSpawnElements = [];
    internal Blot[] manuallyPlacedBlots = [];

    private readonly List<Blot> _bloodBlots = [];
    private readonly List<Blot> _otherBlots = [];
    private bool _blotsSpawned;

    /// <summary>Once for each stain spawned at a point; not for stains placed by hand.</summary>
    public Signal BlotWasSpawned { get; } = new();

    public Signal BlotWasCleaned { get; } = new();

    protected override void OnFirstFrame()
    {
        BlotGlobalController.InstanceIfAlive?.RegisterBlotSpawner(this);
        if (spawnOnStart)
            SpawnBlots();
    }

    public void SpawnBlots()
    {
        if (_blotsSpawned)
            return;
        Random random = World.Random;
        foreach (BlotElement element in blotSpawnElements)
        {
            foreach (SpawnPoint point in element.SpawnPoints)
            {
                Texture? texture = element.OverwriteTextures is [_, ..] textures
                    ? textures[random.Next(textures.Length)]
                    : null;
                List<Blot> target = element.IsBlood ? _bloodBlots : _otherBlots;
                Color? color =
                    element.IsBlood ? BloodColor()
                    : element.OverwriteColors is [_, ..] gradients
                        ? gradients[random.Next(gradients.Length)].At(random.Between(0, 1))
                    : null;
                point.SpawnAll(element.Blot, node => Adopt(node.Require<Blot>(), texture, target, color));
            }
        }
        foreach (Blot blot in manuallyPlacedBlots)
        {
            if (blot.IsBlood)
            {
                _bloodBlots.Add(blot);
                if (BloodColor() is { } color)
                    blot.SetColor(color);
            }
            else
                _otherBlots.Add(blot);
            blot.Setup(OnBlotCleanedUp);
        }
        _blotsSpawned = true;
    }

    /// <summary>Every blood stain draws a shade of its own from the current preset.</summary>
    public void UpdateSpawnedBlotColors()
    {
        foreach (Blot blot in _bloodBlots)
        {
            if (BloodColor() is { } color)
                blot.SetColor(color);
        }
    }

    /// <summary>The names, health and smudges of the stains still there, in matching order.</summary>
    public (List<string> Names, List<float> Health, List<float> Smudges) GetSaveData()
    {
        (List<string> names, List<float> health, List<float> smudges) = ([], [], []);
        foreach (Blot blot in _bloodBlots.Concat(_otherBlots))
        {
            if (!blot.IsAlive)
                continue;
            names.Add(blot.Node.Name);
            health.Add(blot.Health);
            smudges.Add(blot.SmudgeOpacity);
        }
        return (names, health, smudges);
    }

    /// <summary>
    /// Puts saved stains back by name, each name to the next stain of that name; a stain missing from the save was
    /// cleaned before it.
    /// </summary>
    public void LoadBlotData(
        IReadOnlyList<string> activeBlots,
        IReadOnlyList<float> blotHealthValues,
        IReadOnlyList<float> blotSmudgeValues
    )
    {
        if (!_blotsSpawned)
            SpawnBlots();
        List<Blot> candidates = [.. _bloodBlots, .. _otherBlots];
        for (int i = 0; i < activeBlots.Count; i++)
        {
            int found = candidates.FindIndex(blot => blot.IsAlive && blot.Node.Name == activeBlots[i]);
            if (found < 0)
                continue;
            Blot blot = candidates[found];
            candidates.RemoveAt(found);
            // A damaged save may hold fewer values than names; such a stain comes back as it was spawned.
            blot.SetHealthAndSmudgeValues(
                i < blotHealthValues.Count ? blotHealthValues[i] : 1,
                i < blotSmudgeValues.Count ? blotSmudgeValues[i] : 0
            );
        }
        foreach (Blot blot in candidates)
            OnBlotCleanedUp(blot);
    }

    public void OnBlotCleanedUp(Blot blot)
    {
        (blot.IsBlood ? _bloodBlots : _otherBlots).Remove(blot);
        blot.Node.Destroy();
        BlotWasCleaned.Raise();
    }

    private void Adopt(Blot blot, Texture? texture, List<Blot> target, Color? color)
    {
        if (texture is not null)
            blot.Setup(texture, OnBlotCleanedUp);
        else
            blot.Setup(OnBlotCleanedUp);
        target.Add(blot);
        blot.IsBlood = target == _bloodBlots;
        BlotWasSpawned.Raise();
        if (color is { } tint)
            blot.SetColor(tint);
    }

    private static Color? BloodColor() => BlotGlobalController.InstanceIfAlive?.GetRandomColorFromCurrentPreset();
}
