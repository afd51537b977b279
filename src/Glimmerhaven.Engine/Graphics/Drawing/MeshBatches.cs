using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>A moving mesh's pose and light. A surface takes the ambient times 1 + its normal along the slant.</summary>
public readonly record struct MeshInstance(Matrix4x4 Model, Vector3 Ambient, Vector3 Slant);

/// <summary>Every instance of one section in one material.</summary>
public readonly record struct MeshBatch(MeshSection Section, Material Material, List<MeshInstance> Instances);

/// <summary>Gathers a frame's moving meshes, so that a shelf of like products is drawn at once.</summary>
public sealed class MeshBatches
{
    private readonly Dictionary<(MeshSection, Material), List<MeshInstance>> _lists = [];
    private readonly List<MeshBatch> _batches = [];
    private readonly Stack<List<MeshInstance>> _spare = [];

    public ReadOnlySpan<MeshBatch> All => CollectionsMarshal.AsSpan(_batches);

    internal void Add(MeshSection section, Material material, in MeshInstance instance)
    {
        if (!_lists.TryGetValue((section, material), out List<MeshInstance>? instances))
        {
            _lists[(section, material)] = instances = _spare.Count > 0 ? _spare.Pop() : [];
            _batches.Add(new MeshBatch(section, material, instances));
        }
        instances.Add(instance);
    }

    /// <summary>
    /// Puts the batches that are shaded alike next to each other, and those of one texture together among them. A
    /// change of shader or texture costs a software renderer more than drawing a small mesh does.
    /// </summary>
    internal void SortByLook() => _batches.Sort(ByLook);

    private static int ByLook(MeshBatch a, MeshBatch b)
    {
        Material first = a.Material;
        Material second = b.Material;
        int order = ((int)first.Shading).CompareTo((int)second.Shading);
        if (order == 0)
            order = (first.Texture is not null).CompareTo(second.Texture is not null);
        if (order == 0)
            order = Identity(first.Texture).CompareTo(Identity(second.Texture));
        return order != 0 ? order : Identity(first).CompareTo(Identity(second));
    }

    /// <summary>Moves the batches that are placed beforehand out of these and into the copies given, in their order.</summary>
    internal void Place(PlacedCopies copies)
    {
        int kept = 0;
        for (int i = 0; i < _batches.Count; i++)
        {
            MeshBatch batch = _batches[i];
            if (!PlacedCopies.Takes(batch))
            {
                _batches[kept++] = batch;
                continue;
            }
            copies.Add(batch);
            batch.Instances.Clear();
            _spare.Push(batch.Instances);
        }
        _batches.RemoveRange(kept, _batches.Count - kept);
    }

    private static int Identity(object? thing) => thing is null ? 0 : RuntimeHelpers.GetHashCode(thing);

    // Backwards, so that each batch gets its own list again and none has to grow.
    internal void Clear()
    {
        for (int i = _batches.Count - 1; i >= 0; i--)
        {
            _batches[i].Instances.Clear();
            _spare.Push(_batches[i].Instances);
        }
        _batches.Clear();
        _lists.Clear();
    }
}
