namespace Components;

/// <summary>The entities and open UIs that the nodes of a holder's graph know by name.</summary>
public sealed class StrategyBlackboardComponent : BaseComponent
{
    private readonly Dictionary<string, EntityRef> entities = [];
    private readonly Dictionary<string, (EntityRef Entity, int UIIdentifier)> entitiesUI = [];

    /// <summary>The entity under a key; empty when there is none.</summary>
    public EntityRef this[string key] => entities.GetValueOrDefault(key);

    /// <summary>A key that is taken keeps its entity.</summary>
    public void AddEntity(string key, EntityRef entity) => entities.TryAdd(key, entity);

    public bool TryGet(string key, out EntityRef entity) => entities.TryGetValue(key, out entity);

    public void Remove(string key) => entities.Remove(key);

    /// <param name="keys">Comma-separated. Unknown ones are skipped.</param>
    public IEnumerable<EntityRef> GetAll(string keys) =>
        Split(keys).Where(entities.ContainsKey).Select(key => entities[key]);

    /// <inheritdoc cref="GetAll"/>
    /// <remarks>
    /// The keys are read as <see cref="GetAll"/> reads them: cut only at the ends of the whole list, a key after a
    /// comma and a space was looked for with its space, so "a, b" removed a but kept b, which the same list yields.
    /// </remarks>
    public void RemoveAll(string keys) => Array.ForEach(Split(keys), Remove);

    /// <inheritdoc cref="AddEntity"/>
    public void AddUI(string key, EntityRef ui, int uiIdentifier) => entitiesUI.TryAdd(key, (ui, uiIdentifier));

    public bool TryGetUi(string key, out (EntityRef Entity, int UIIdentifier) ui) =>
        entitiesUI.TryGetValue(key, out ui);

    public void RemoveUi(string key) => entitiesUI.Remove(key);

    private static string[] Split(string keys) => keys.Replace(" ", "").Split(',');
}

public static class StrategyBlackboardExtensions
{
    extension(EntityRef holder)
    {
        /// <summary>The holder's blackboard, which it gets on first use.</summary>
        public StrategyBlackboardComponent StrategyBlackboard =>
            holder.GetOrAddComponent<StrategyBlackboardComponent>();
    }
}
