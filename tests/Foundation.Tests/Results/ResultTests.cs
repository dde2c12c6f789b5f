/*
 * Checks the two small result types: Left and Right, which answer on one side and throw on the
 * other, and Unit, whose instances are all equal.
 */
namespace Foundation.Tests;

public sealed class ResultTests
{
    [Fact]
    public void A_result_answers_only_on_its_own_side_and_is_equal_only_to_itself()
    {
        // The null content shows that the side comes from the type and not from whether a value is
        // present.
        IEither<string?, int> error = new Left<string?, int>(null);
        IEither<string, Unit> done = new Right<string, Unit>(Unit.unit);

        Assert.True(error.IsLeft);
        Assert.False(error.IsRight);
        Assert.Null(error.AsLeft);
        Assert.Throws<InvalidCastException>(() => error.AsRight);
        Assert.True(done.IsRight);
        Assert.Throws<InvalidCastException>(() => done.AsLeft);
        Assert.Equal(Unit.unit, done.AsRight);
        // Equal content does not make two results equal.
        Assert.NotEqual(new Left<string, Unit>("no"), new Left<string, Unit>("no"));
    }

    [Fact]
    public void Units_are_all_one_and_nothing_else()
    {
        object unit = Unit.unit;

        Assert.True(unit.Equals(new Unit()));
        Assert.False(unit.Equals(null));
        Assert.False(unit.Equals(0));
        Assert.Equal(0, unit.GetHashCode());
        Assert.Equal("()", unit.ToString());
    }
}
