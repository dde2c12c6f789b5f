/*
 * Pins down how the blackboard names its keys, types its values, reports changes and stores its
 * declarations. Keys come into being through AddKey or through the first SetValue, and the tests
 * then read them back or collect the names that KeyChanged reports. The order of the collected
 * names matters, as the expected lists are compared item by item.
 */
using QOVAFramework.AI;

namespace Parvel.Game.Tests;

public sealed class BlackboardTests
{
    [Fact]
    public void A_name_is_kept_lower_cased_and_found_in_any_case()
    {
        var blackboard = new Blackboard();
        // The Kelvin sign lower-cases to a plain "k", though no case-blind comparison takes the two for one letter.
        var key = blackboard.AddKey("\u212AEY", typeHash: 1)!;

        Assert.Equal("key", key.Name);
        Assert.Same(key, blackboard.GetKeyValue("key"));
        Assert.Same(key, blackboard.GetKeyValue("KEY"));
        // Adding a name that is already there returns the existing key, and the new type hash of 2
        // is dropped in favour of the first, 1.
        Assert.Same(key, blackboard.AddKey("Key", typeHash: 2));
        Assert.Equal(1, key.TypeHash);
        // An unknown name throws, whereas a blank one gives null.
        Assert.Throws<KeyNotFoundException>(() => blackboard.GetKeyValue("lock"));
        Assert.Null(blackboard.GetKeyValue("  "));
    }

    [Fact]
    public void A_value_is_read_as_any_type_that_it_is()
    {
        var blackboard = new Blackboard();
        blackboard.SetValue("Count", 5);

        Assert.True(blackboard.TryGetValue<object>("count", out var boxed));
        Assert.Equal(5, boxed);
        Assert.True(blackboard.TryGetValue<int>("COUNT", out var count));
        Assert.Equal(5, count);
        // An int is not converted: asking for a float fails and leaves the out value at 0.
        Assert.False(blackboard.TryGetValue<float>("count", out var other));
        Assert.Equal(0, other);

        // A reset takes the value away but keeps the key, which can still be fetched and then
        // shows "-".
        blackboard.ResetValue("count");
        Assert.False(blackboard.TryGetValue<object>("count", out _));
        Assert.Equal("-", blackboard.GetKeyValue("count")!.GetValue());
    }

    [Fact]
    public void Every_reset_of_a_declared_key_is_told_and_an_equal_value_is_not()
    {
        var blackboard = new Blackboard();
        foreach (var name in (string[])["a", "b", "c"])
            blackboard.AddKey(name, typeHash: 1);
        List<string> told = [];
        blackboard.KeyChanged += key => told.Add(key.Name);

        blackboard.ResetValue("nobody");
        blackboard.ResetValue("a");
        blackboard.ResetAllValues();
        blackboard.SetValue("B", 1f);
        blackboard.SetValue("b", 1f);

        // The undeclared name tells nothing. Then come "a" from its own reset, "a", "b", "c" from
        // the full reset although none held a value, and one "b" from the first of the two equal
        // writes.
        Assert.Equal(["a", "a", "b", "c", "b"], told);
    }

    [Fact]
    public void A_change_is_told_by_each_kind_of_values_own_equality()
    {
        var blackboard = new Blackboard();
        List<string> told = [];
        blackboard.KeyChanged += key => told.Add(key.Name);
        List<EntityRef> seen = [];

        blackboard.SetValue("nan", float.NaN);
        blackboard.SetValue("nan", float.NaN);
        blackboard.SetValue("aim", new Vector3(float.NaN, 0, 0));
        blackboard.SetValue("aim", new Vector3(float.NaN, 0, 0));
        blackboard.SetValue("seen", seen);
        // The list is changed in place, so the second write passes the same reference and is not
        // told, though its contents differ.
        seen.Add(default);
        blackboard.SetValue("seen", seen);
        blackboard.SetValue("flag", true);
        blackboard.SetValue("flag", true);
        blackboard.SetValue("flag", false);
        blackboard.SetValue("   ", 1f);

        // A float NaN equals itself here and is told once, but a vector holding NaN counts as
        // changed each time and is told twice. The flag is told for true and for false, not for
        // the repeated true.
        Assert.Equal(["nan", "aim", "aim", "seen", "flag", "flag"], told);
        Assert.False(blackboard.TryGetValue("flag", out float number));
        Assert.Equal(0, number);
        Assert.False(blackboard.TryGetValue("   ", out float _));
        // Only "nan", "aim", "seen" and "flag" count; the write under a blank name made no key.
        Assert.Equal(4, blackboard.KeysCount);
    }

    [Fact]
    public void A_declared_key_is_stored_as_its_name_and_its_type_tag()
    {
        var blackboard = new Blackboard();
        blackboard.AddKey("Target", typeHash: 300);

        var key = Assert.Single(blackboard.CreateKeyDatas());
        // The whole output is compared, so a change in the order, casing or width of the stored
        // fields fails here. The tag of 300 is too large for a single byte.
        Assert.Equal("92A6746172676574CD012C", Convert.ToHexString(Wire.Serialize(key)));
    }
}
