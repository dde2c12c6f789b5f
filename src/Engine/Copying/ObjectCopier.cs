/*
 * Clones each object shallowly, records it in a map from source to copy, then replaces the
 * references in the clone as its CopyPlan says. Plain data enters through Copy; a scene tree
 * enters through CopyTree, where behaviours are cloned and mapped first and filled in later.
 * Finish has to come last: it fills those behaviours, works off the postponed delegates, then
 * rebuilds hashed collections. The map lets two references to one object end at one copy.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Deep-copies object graphs.</summary>
/// <remarks>
/// Fields, collections and lambdas are copied, private ones too. Assets, <see cref="SharedAttribute"/> types and
/// scene objects outside the copied tree stay shared.
/// </remarks>
public sealed class ObjectCopier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Behaviour> unfilled = [];

    // Delegates wait until last: only then is it known whether their targets are part of the copy.
    private readonly Queue<(object Holder, FieldInfo? Field)> callbacks = new();
    private List<(Rehasher Rehasher, object Collection)>? hashed;

    private ObjectCopier() { }

    /// <summary>Copies plain data. An asset given here is copied itself, while those it refers to stay shared.</summary>
    public static T Copy<T>(T source)
        where T : class
    {
        var copier = new ObjectCopier();
        // CopyValue returns the source itself when its plan is shared; going straight to
        // CopyFields gets an asset past that check.
        var copy =
            source is Asset ? copier.CopyFields(source, CopyPlan.Of(source.GetType())) : copier.CopyValue(source);
        copier.Finish();
        return (T)copy!;
    }

    internal static SceneObject CopyTree(SceneObject root)
    {
        var copier = new ObjectCopier();
        var copy = root.CopyNodes(copier, parent: null);
        copier.Finish();
        return copy;
    }

    internal void Map(object source, object copy) => copies[source] = copy;

    /// <summary>A shallow copy for now: its references can be remapped only once the whole tree has been mapped.</summary>
    internal Behaviour BeginCopy(Behaviour source, SceneObject owner)
    {
        var copy = (Behaviour)ShallowCopy(source);
        copy.ResetAsCopyOn(owner);
        Map(source, copy);
        unfilled.Add(copy);
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);

    private void Finish()
    {
        foreach (var behaviour in unfilled)
            Deepen(behaviour, CopyPlan.Of(behaviour.GetType()));
        // Copying a closure can queue further delegates found in its fields, so this runs until
        // the queue is empty.
        while (callbacks.TryDequeue(out var waiting))
        {
            if (waiting.Field is null)
                DeepenElements((Array)waiting.Holder);
            else
                waiting.Field.SetValue(waiting.Holder, CopyValue(waiting.Field.GetValue(waiting.Holder)));
        }
        // Last, because a key's hash may depend on fields that the steps above fill in.
        hashed?.ForEach(static entry => entry.Rehasher.Rehash(entry.Collection));
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or Array { Length: 0 })
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;
        // Objects within the tree were found in the map above, so one that gets here lies outside
        // it.
        if (value is SceneObject or Behaviour)
            return value;
        if (value is Delegate callback)
            return CopyDelegate(callback);
        var plan = CopyPlan.Of(value.GetType());
        if (plan.IsShared)
            return value;
        return value is Array array ? CopyArray(array, plan) : CopyFields(value, plan);
    }

    private object CopyFields(object source, CopyPlan plan)
    {
        var copy = ShallowCopy(source);
        // Mapped before its fields are followed: if A and B refer to each other, copying B then
        // finds A's copy instead of starting on A again.
        Map(source, copy);
        Deepen(copy, plan);
        if (plan.Rehasher is not null)
            (hashed ??= []).Add((plan.Rehasher, copy));
        return copy;
    }

    private void Deepen(object copy, CopyPlan plan)
    {
        foreach (var field in plan.DeepFields)
        {
            var original = field.GetValue(copy);
            // A delegate in a boxed struct cannot wait in the queue: the holder may take the value
            // out of the box once this returns, and a later change to the box would be lost.
            if (original is Delegate && copy is not ValueType)
                callbacks.Enqueue((copy, field));
            else if (CopyValue(original) is var replacement && replacement != original)
                field.SetValue(copy, replacement);
        }
        var fresh = plan.NewInstance();
        // Setting null through reflection gives a value-type field its default.
        foreach (var field in plan.ResetFields)
            field.SetValue(copy, fresh is null ? null : field.GetValue(fresh));
    }

    private Array CopyArray(Array source, CopyPlan plan)
    {
        var copy = (Array)source.Clone();
        Map(source, copy);
        if (copy is Delegate[])
            callbacks.Enqueue((copy, null));
        else if (plan.HasDeepElements)
            DeepenElements(copy);
        return copy;
    }

    private void DeepenElements(Array copy)
    {
        var indices = new int[copy.Rank];
        foreach (var element in copy)
        {
            copy.SetValue(CopyValue(element), indices);
            // Steps the indices in the order of foreach, last axis fastest: in a 2 by 3 array,
            // [0,2] becomes [0,3], which resets and carries to [1,0].
            for (var axis = copy.Rank - 1; axis >= 0 && ++indices[axis] == copy.GetLength(axis); axis--)
                indices[axis] = 0;
        }
    }

    private Delegate? CopyDelegate(Delegate source)
    {
        Delegate? combined = null;
        // Listeners are judged one by one, so a delegate with one target in the tree and one
        // outside comes out calling the copy and the outside object.
        foreach (var single in Delegate.EnumerateInvocationList(source))
        {
            var target = CopyTarget(single.Target);
            var copy = target == single.Target ? single : single.Method.CreateDelegate(source.GetType(), target);
            combined = Delegate.Combine(combined, copy);
        }
        return combined;
    }

    // A listener that belongs to something outside the tree keeps calling that very thing.
    private object? CopyTarget(object? target) =>
        target is not null
        && (target is Delegate || copies.ContainsKey(target) || CopyPlan.Of(target.GetType()).IsClosure)
            ? CopyValue(target)
            : target;
}
