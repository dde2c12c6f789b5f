/*
 * Collects meshes and quads in the order they are added, gives each item a 64-bit key, and on Sort
 * copies them to the output lists in key order. The key holds the queue in its top bits and, below
 * it, either the render state for opaque items or the distance for see-through ones. Neighbours
 * with equal state become one batch. The calls must run Clear, then the adds, then Sort once; the
 * output lists are empty until then.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Puts a pass's meshes and quads in drawing order and joins neighbours into batches.</summary>
internal sealed class BatchSorter
{
    private const int VerticesPerQuad = 4;
    private const int QueueShift = 48;
    private const int SequenceBits = 20;
    private const float DepthStepsPerUnit = 1024;
    private const long DepthSteps = 1 << 26;
    private const float LargeMeshExtent = 6;

    private readonly List<RenderBatch> items = [];
    private readonly List<long> keys = [];
    private readonly List<int> order = [];
    private readonly List<MeshInstance> unsortedInstances = [];
    private readonly List<QuadVertex> unsortedVertices = [];

    public List<RenderBatch> Batches { get; } = [];
    public List<MeshInstance> Instances { get; } = [];
    public List<QuadVertex> Vertices { get; } = [];

    public void Clear()
    {
        items.Clear();
        keys.Clear();
        order.Clear();
        unsortedInstances.Clear();
        unsortedVertices.Clear();
        Batches.Clear();
        Instances.Clear();
        Vertices.Clear();
    }

    public void AddInstance(in RenderState state, int queue, float depth, in MeshInstance instance)
    {
        Add(new RenderBatch(state, unsortedInstances.Count, 1), queue, depth);
        unsortedInstances.Add(instance);
    }

    /// <summary>
    /// Opens an empty run at the current quad index. AddQuad counts into the newest item, so a run
    /// must be written completely before anything else is added.
    /// </summary>
    public void BeginQuads(in RenderState state, int queue, float depth) =>
        Add(new RenderBatch(state, unsortedVertices.Count / VerticesPerQuad, 0), queue, depth);

    public void AddQuad(QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        unsortedVertices.AddRange(a, b, c, d);
        CollectionsMarshal.AsSpan(items)[^1].Count++;
    }

    public void Sort()
    {
        // Sorts the item indices along with their keys, so the larger items stay where they are.
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));
        var unsorted = CollectionsMarshal.AsSpan(items);
        foreach (var index in order)
        {
            // A run that was begun but got no quads would otherwise make an empty draw call.
            if (unsorted[index].Count > 0)
                Emit(unsorted[index]);
        }
    }

    private void Add(in RenderBatch item, int queue, float depth)
    {
        var place = item.State.Blending == Blending.Opaque ? ByState(item.State) : FarToNear(item.State, depth);
        // The clamp keeps the queue within 15 bits, so the key is never negative and a lower queue
        // always sorts first. The place must fit in the 48 bits below.
        keys.Add((long)Math.Clamp(queue, 0, short.MaxValue) << QueueShift | place);
        order.Add(items.Count);
        items.Add(item);
    }

    // The ground goes last, so that its pixels behind everything else are never shaded.
    private static long ByState(in RenderState state) =>
        (state.Mesh!.Extents.X > LargeMeshExtent ? 1L : 0) << 47
        | (long)state.Shading << 44
        | (state.IsMirrored ? 1L : 0) << 43
        | (long)(ushort)(state.Texture?.Id ?? 0) << 27
        | (long)state.Mesh.Id & ((1 << 27) - 1);

    private long FarToNear(in RenderState state, float depth)
    {
        // Farther items get smaller numbers: depth 20 gives 67108864 - 20480, which sorts before
        // depth 10 with 67108864 - 10240. Beyond 65536 units all depths count as equal. At one
        // depth, depth-only items precede coloured ones, and the sequence number keeps the order
        // of adding, which the unstable sort would not.
        var nearness = DepthSteps - (long)Math.Clamp(depth * DepthStepsPerUnit, 0, DepthSteps);
        var afterDepth = state.Blending == Blending.DepthOnly ? 0L : 1;
        return (nearness << 1 | afterDepth) << SequenceBits | (long)items.Count;
    }

    private void Emit(in RenderBatch item)
    {
        var isMesh = item.State.Mesh is not null;
        // Compares the whole state, because the key leaves out some of it and shortens the ids;
        // equal keys alone do not permit a merge.
        if (Batches.Count > 0 && CollectionsMarshal.AsSpan(Batches)[^1].State == item.State)
            CollectionsMarshal.AsSpan(Batches)[^1].Count += item.Count;
        else
            Batches.Add(item with { First = isMesh ? Instances.Count : Vertices.Count / VerticesPerQuad });

        if (isMesh)
        {
            Instances.Add(unsortedInstances[item.First]);
            return;
        }

        var vertices = CollectionsMarshal.AsSpan(unsortedVertices);
        Vertices.AddRange(vertices.Slice(item.First * VerticesPerQuad, item.Count * VerticesPerQuad));
    }
}
