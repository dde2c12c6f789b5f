using Engine.UI;

namespace Engine;

/// <summary>Something that is drawn while it is enabled, with materials that it shares until it writes to them.</summary>
public abstract class Renderer(Material defaultMaterial) : Behaviour
{
    private Material[] shared = [defaultMaterial];
    private Material?[] own = [];
    private int slot;

    /// <summary>A real shadow, or a blob on the ground where the quality level has none.</summary>
    public bool CastShadows { get; set; } = true;

    public int MaterialCount => shared.Length;

    /// <summary>The first material as others share it. Setting it drops this renderer's own copy.</summary>
    public Material SharedMaterial
    {
        get => shared[0];
        set => SetSharedMaterial(0, value);
    }

    public IReadOnlyList<Material> SharedMaterials
    {
        get => shared;
        set
        {
            shared = [.. value];
            own = [];
        }
    }

    /// <summary>This renderer's own copy of its first material, made on first use. It costs no extra draw call.</summary>
    public Material Material => GetMaterial(0);

    internal bool IsUnderCanvas { get; private set; }
    private protected RenderWorld World => Host.Module<RenderWorld>();

    public Material GetMaterial(int index)
    {
        if (own.Length < shared.Length)
            own = new Material?[shared.Length];

        // A renderer copied from a template starts with the template's copy, which is not its own to write to.
        var current = SharedOrOwnMaterial(index);
        return current.Owner == this ? current : own[index] = new Material(current) { Owner = this };
    }

    public void SetSharedMaterial(int index, Material material)
    {
        shared[index] = material;
        if (index < own.Length)
            own[index] = null;
    }

    /// <summary>Drops every change made through <see cref="Material"/> and <see cref="GetMaterial"/>.</summary>
    public void RestoreSharedMaterials() => Array.Clear(own);

    /// <summary>Adds what this renderer shows now. It may be called several times a frame, or never.</summary>
    public abstract void Draw(RenderList list);

    protected Material SharedOrOwnMaterial(int index) => (index < own.Length ? own[index] : null) ?? shared[index];

    protected override void OnEnable()
    {
        var shown = World.Renderers;
        slot = shown.Count;
        shown.Add(this);
        OnParentChanged();
    }

    protected override void OnParentChanged() => IsUnderCanvas = Canvas.Holds(SceneObject);

    protected override void OnDisable()
    {
        var shown = World.Renderers;
        var last = shown[^1];
        shown[slot] = last;
        last.slot = slot;
        shown.RemoveAt(shown.Count - 1);
    }
}
