/*
 * Checks the way records travel as loose values, such as decoded JSON or MessagePack, through
 * ReadValueSerializer and WriteValueSerializer. The tests fill a record that already holds
 * content, or carry one through a full encode and decode, and then compare printed text or binary
 * bytes.
 */
using System.Text;

namespace Foundation.Tests;

public sealed class ValueFormTests
{
    [Theory]
    [InlineData("null", "{flag:False level:1 name:- scores:[] slots:{}}")]
    [InlineData("""{"level":"x","name":4,"scores":{},"slots":7}""", "{flag:False level:1 name:4 scores:[] slots:{}}")]
    [InlineData(
        """{"flag":1,"level":500,"scores":[1,2,3,4,5],"slots":{"3":true,"x":true,"-1":true},"extra":0}""",
        "{flag:True level:500 name:- scores:[1 2 3 4 5] slots:{3:True}}"
    )]
    public void FillingToleratesAnyShapeAndFallsBackToDefaults(string json, string expected)
    {
        // Starting from a filled sample proves that missing or misshapen input resets a child:
        // level "x" falls back to 1, and scores given as a map become empty. Slot keys "x" and
        // "-1" are dropped, while level 500 and a fifth score are kept despite the 10 and the 4
        // that Player passes.
        var player = Player.Sample();

        new ReadValueSerializer().Read(player, new JsonDecoder().Decode(Encoding.UTF8.GetBytes(json)), SampleData.All);

        Assert.Equal(expected, player.Print());
    }

    [Fact]
    public void FillingLeavesChildrenOutsideThePolicyAlone()
    {
        var player = Player.Sample();

        new ReadValueSerializer().Read(player, new NullValue(), SampleData.Only("name", "slots"));

        Assert.Equal("{flag:True level:3 name:- scores:[50 7] slots:{}}", player.Print());
    }

    [Fact]
    public void ARecordSurvivesTheTripAsAnAnswerBody()
    {
        var (sent, received) = (new Guild(), new Guild());
        // A new member is born with slot 5 set, on the receiving side too, so the emptied slots
        // survive only if reading clears what the factory put in.
        sent.Members.Add(40).Slots.Clear();
        sent.History.Add().Name.Value = null;
        sent.Access.Value = Access.All.Last();
        sent.Totals[Access.All.First()].Value = long.MaxValue;
        sent.Crest.Value = [1, 2];
        sent.Share.Value = 0.25;
        sent.Tier.Value = 200;

        var body = MessagePackEncoder.Encode(new WriteValueSerializer().Write(sent, SampleData.All));
        new ReadValueSerializer().Read(received, new MessagePackDecoder().Decode(body), SampleData.All);

        Assert.Equal(sent.Whole(), received.Whole());
    }
}
