namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>What the game held at one moment of play.</summary>
/// <param name="Minute">Minutes of play.</param>
/// <param name="Heap">Bytes of the managed heap that a full collection leaves.</param>
/// <param name="WorkingSet">Bytes of the process in memory.</param>
/// <param name="Nodes">Nodes in the world, litter and people included.</param>
/// <param name="GpuObjects">Meshes and pictures on the graphics card, or none when nothing is drawn.</param>
/// <param name="Litter">Trash and stains on the store's floor.</param>
/// <param name="MostLitter">The most litter there has been so far, which the pools and lists stay sized for.</param>
internal readonly record struct MemorySample(
    float Minute,
    long Heap,
    long WorkingSet,
    int Nodes,
    int? GpuObjects,
    int Litter,
    int MostLitter
);
