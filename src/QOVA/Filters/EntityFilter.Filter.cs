namespace QOVAFramework.Core;

public sealed partial class EntityFilter
{
    /// <summary>The result of one query. While the list is walked, entities whose membership changes wait.</summary>
    private sealed class Filter : IConcurrencyListListener, IDisposable
    {
        private readonly Query query;
        private readonly QOVAMultiMask summaryInclude;
        private readonly QOVAMultiMask summaryExclude;

        // By reference, not by GUID: a respawned entity takes the GUID of one that may still be in the list.
        private readonly HashSet<EntityRef> entitiesAtFilter = [];
        private readonly Queue<EntityRef> delayed = [];
        private int lockCount;

        public Filter(Query query)
        {
            this.query = query;
            summaryInclude = new QOVAMultiMask(query.Include);
            summaryExclude = new QOVAMultiMask(query.Exclude);
            Entities = new ConcurrencyList<EntityRef>(this);
        }

        public ConcurrencyList<EntityRef> Entities { get; }

        public IEnumerable<int> MentionedIndexes => summaryInclude.CurrentIndexes.Union(summaryExclude.CurrentIndexes);

        public void Process(EntityRef entity)
        {
            var matches =
                Has(entity, summaryInclude, query.IncludeAny) && !Has(entity, summaryExclude, query.ExcludeAny);
            if (matches == entitiesAtFilter.Contains(entity))
                return;

            if (lockCount > 0)
            {
                // An entity waits once, however often it changes during the walk. The queue holds few entries, so it
                // is searched as it stands.
                if (!delayed.Contains(entity))
                    delayed.Enqueue(entity);
            }
            else if (matches)
            {
                entitiesAtFilter.Add(entity);
                Entities.Add(entity);
            }
            else
            {
                entitiesAtFilter.Remove(entity);
                Entities.Remove(entity);
            }
        }

        public void OnEnumerationStarted() => lockCount++;

        public void OnEnumerationEnded()
        {
            if (--lockCount > 0)
                return;

            while (delayed.TryDequeue(out var entity))
                Process(entity);
        }

        public void Dispose()
        {
            Entities.Clear();
            entitiesAtFilter.Clear();
            delayed.Clear();
        }

        private static bool Has(EntityRef entity, QOVAMultiMask components, bool any) =>
            any ? entity.ContainsAnyFromMask(components) : entity.ContainsMask(components);
    }
}
