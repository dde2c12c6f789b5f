/*
 * Checks a read-only view that presents a dictionary of strings as one of objects. It reads
 * through to the wrapped dictionary instead of copying, so the tests change only the wrapped one
 * and look at the view.
 */
namespace Foundation.Tests;

public sealed class CovariantViewTests
{
    private readonly Dictionary<int, string> wrapped = [];
    private readonly CovariantReadOnlyDictionaryWrapper<int, string, object> view;

    public CovariantViewTests() => view = new(wrapped);

    [Fact]
    public void TheViewIsLiveAndWalksLazily()
    {
        // Both sequences are taken while the dictionary is empty and still show the later entries,
        // because they start walking only when enumerated.
        var pairs = view.Select(pair => $"{pair.Key}={pair.Value}");
        var values = view.Values;
        Assert.Equal((0, false), (view.Count, view.ContainsKey(1)));
        Assert.Empty(pairs);

        wrapped[1] = "one";
        wrapped[2] = "two";

        Assert.Equal((2, true, "one"), (view.Count, view.ContainsKey(1), view[1]));
        Assert.Equal(["1=one", "2=two"], pairs);
        Assert.Equal(["one", "two"], values);
        // The second walk shows that each enumeration starts anew rather than using up a shared
        // one.
        Assert.Equal(["one", "two"], values);
        Assert.Same(wrapped.Keys, view.Keys);
    }

    [Fact]
    public void AMissingKeyIsNotFoundAndFailsTheIndexer()
    {
        Assert.False(view.TryGetValue(3, out var value));
        Assert.Null(value);
        Assert.Throws<KeyNotFoundException>(() => view[3]);
    }

    [Fact]
    public void NeitherWalkCanBeReset()
    {
        wrapped[1] = "one";

        Assert.Throws<NotSupportedException>(() => view.GetEnumerator().Reset());
        Assert.Throws<NotSupportedException>(() => view.Values.GetEnumerator().Reset());
    }
}
