namespace Components;

/// <summary>One place in a carried stack. The first child of <paramref name="Goods"/> is its model.</summary>
public readonly record struct GoodsData(float Height, SceneObject? Goods);

/// <summary>
/// Stacks the goods on a character's back, each piece set back so that its front rests on this object, and lets them
/// lean and sway as it runs.
/// </summary>
public sealed class StackViewController : Behaviour
{
    // Lets even the lowest piece bounce a little.
    private const float LeastShake = 0.1f;

    /// <summary>The stack leans away from this object's forward direction.</summary>
    public SceneObject _root = null!;

    private readonly List<GoodsData> goods = [];
    private readonly HashSet<GoodsData> pendingRandomize = [];

    // How far each view reaches forward of its own origin. A piece whose origin is its middle, set at the holder itself,
    // would stand half inside the hero's back; each is set back by its own depth, since a keg is deeper than a log.
    private readonly Dictionary<SceneObject, float> reaches = [];
    private (float Current, float Target) moveSpeed;

    [field: NotCopied]
    public GoodsStackViewInertiaConfigComponent? Config { get; set; }

    public int Capacity { get; set; }

    public float Speed
    {
        get => moveSpeed.Target;
        set => moveSpeed.Target = value;
    }

    public void Init(int capacity) => Resize(goods.Count + capacity - 1);

    public GoodsData Add(int index, SceneObject view, float height)
    {
        Resize(index);
        Forget(goods[index].Goods, view);
        var piece = goods[index] = new GoodsData(height, view);
        reaches[view] = ReachOf(view);
        if (Config is null)
            pendingRandomize.Add(piece);
        else
            Randomize(piece, Config);
        return piece;
    }

    public void Resize(int index)
    {
        while (goods.Count <= index)
            goods.Add(default);
    }

    public void RemoveAt(int index)
    {
        if (index >= 0 && index < goods.Count)
        {
            Forget(goods[index].Goods);
            goods[index] = default;
        }
    }

    public void Clear()
    {
        goods.Clear();
        pendingRandomize.Clear();
        reaches.Clear();
    }

    /// <summary>
    /// Lets go of a view that leaves the stack, which goes back to its pool or is destroyed: kept here, every view ever
    /// carried stayed alive with the character.
    /// </summary>
    private void Forget(SceneObject? view, SceneObject? staying = null)
    {
        if (view is null || view == staying)
            return;
        reaches.Remove(view);
        pendingRandomize.RemoveWhere(piece => piece.Goods == view);
    }

    protected override void OnUpdate()
    {
        if (Capacity == 0 || goods.Count == 0 || Config is not { } config)
            return;

        foreach (var piece in pendingRandomize)
            Randomize(piece, config);
        pendingRandomize.Clear();

        moveSpeed.Current +=
            (Maths.Clamp01(moveSpeed.Target) - moveSpeed.Current) * Maths.Clamp01(Time.Delta * config.ReactionSpeed);
        InertiaOffset(config, -_root.Forward.WithY(0), config.ReactionCurve.Evaluate(moveSpeed.Current));
    }

    private static void Randomize(GoodsData piece, GoodsStackViewInertiaConfigComponent config)
    {
        // A pooled view keeps the skew that it got the first time.
        if (piece.Goods.OrNull()?.GetChild(0) is not { } model || model.LocalEulerAngles != Vector3.Zero)
            return;

        var (shift, turn) = (config.PositionOffset, config.RotationOffset);
        model.Position += new Vector3(Between(shift), 0, Between(shift));
        model.LocalRotation *= Quaternion.Euler(Between(turn), Between(turn), Between(turn));
    }

    private static float ReachOf(SceneObject view)
    {
        if (!Matrix4x4.Invert(view.WorldMatrix, out var toView))
            return 0;

        var reach = 0f;
        foreach (var renderer in view.GetAllInChildren<Renderer>(includeInactive: true))
        {
            IEnumerable<(SceneObject Node, Mesh Mesh)> meshes = renderer switch
            {
                MeshRenderer { Mesh: { } mesh } => [(renderer.SceneObject, mesh)],
                RigRenderer rig => rig.Parts.Select(part => (part.Node, part.Mesh)),
                _ => [],
            };
            foreach (var (node, mesh) in meshes)
            {
                var toFront = node.WorldMatrix * toView;
                foreach (var vertex in mesh.Vertices)
                    reach = MathF.Max(reach, Vector3.Transform(vertex.Position, toFront).Z);
            }
        }
        return reach;
    }

    private static float Between(Vector2 range) => Rng.Range(range.X, range.Y);

    private void InertiaOffset(GoodsStackViewInertiaConfigComponent config, Vector3 backward, float strength)
    {
        var time = (float)Time.Elapsed;
        var sideways = config.MaxOffsetHorizontalDistance * MathF.Sin(time * config.HorizontalFrequencyMultiplyer);
        var height = 0f;
        for (var i = 0; i < goods.Count; i++)
        {
            if (goods[i].Goods.OrNull() is not { } view)
                continue;

            var share = config.StackOffsetCurve.Evaluate((float)i / Capacity);
            var shake = config.VerticalShake * MathF.Sin(time * config.VerticalShakeFrequencyMultiplyer + i);
            var bounce = Maths.Clamp01((share + LeastShake) * shake * strength);
            view.LocalPosition = new Vector3(sideways * share * strength, height, -reaches.GetValueOrDefault(view));
            view.Position += backward * (share * config.MaxOffsetDistance * strength) + view.GetChild(0).Up * bounce;
            height += goods[i].Height;
        }
    }
}
