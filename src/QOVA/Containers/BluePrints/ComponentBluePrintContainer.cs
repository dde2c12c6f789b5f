namespace QOVAFramework.Engine;

/// <summary>The base of every component's generated blueprint.</summary>
public abstract class ComponentBluePrintContainer<T> : ComponentBluePrint
    where T : class, IComponent
{
    // Worlds on several threads may share one catalogue, and filling borrows the held slot.
    private readonly System.Threading.Lock filling = new();
    private T? instance;

    /// <summary>
    /// The authored field values of the template, assigned when it is made. An instance has of them only what the
    /// component's <c>Clone</c> copies from the template.
    /// </summary>
    public Action<T>? Values { get; set; }

    public override IComponent QOVAComponent => Template;

    /// <summary>What <see cref="ComponentBluePrint.FillComponent"/> writes into: the new instance, else the template.</summary>
    protected T component => instance ?? Template;

    private T Template => field ??= CreateTemplate();

    /// <summary>A copy of the template with all of the blueprint's data in it, for reading.</summary>
    public T GetFilledTemplate()
    {
        // Filled in a copy, not in the template: worlds on other threads clone the template while this runs, and a
        // template rewritten under them would hand an entity half of one fill and half of another.
        var filled = CreateTemplate();
        Fill(filled, null);
        return filled;
    }

    public override void AddComponentInstance(EntityRef entity)
    {
        var template = Template;
        var created = entity.World.CreateComponent<T>();
        created.Clone(template);
        Fill(created, entity);
        entity.AddQovaComponent(created);
    }

    private void Fill(T target, EntityRef? dealer)
    {
        lock (filling)
        {
            var outer = instance;
            instance = target;
            try
            {
                FillComponent(dealer);
            }
            finally
            {
                instance = outer;
            }
        }
    }

    private T CreateTemplate()
    {
        var template = TypesMap.GetComponentFromFactory<T>();
        Values?.Invoke(template);
        return template;
    }
}
