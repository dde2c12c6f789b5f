/*
 * Checks address lookup and ping, first against the real platform and then against a scripted
 * IDns. The platform tests finish asynchronously, so they create a MainLoop before the calls and
 * let Await turn it until the answer is in. The scripted lookups complete at once and need no
 * loop. Extractor joins the parts under test: up to three attempts, then a choice among the
 * addresses found.
 */
using System.Net;
using System.Net.Sockets;
using Lookup = Foundation.IEither<string, System.Collections.Generic.IReadOnlyCollection<System.Net.IPAddress>>;

namespace Network.Tests;

public sealed class AddressTests
{
    [Fact]
    public void TheLocalMachineResolvesAndAnswersAPing()
    {
        using var loop = new MainLoop();
        var now = new SteppedNow();

        var address = loop.Await(Extractor(new EngineDns(3000, now)).GetAddress("localhost")).AsRight;
        var ping = loop.Await(new EnginePing(3000, now).GetPing(address.ToString()));

        // A machine may list ::1 for localhost as well; the preference for IPv4 makes the answer
        // predictable.
        Assert.Equal(IPAddress.Loopback, address);
        Assert.InRange(ping.AsRight, 0, 3000);
    }

    [Fact]
    public void WhatThePlatformRefusesIsAnErrorText()
    {
        using var loop = new MainLoop();
        var now = new SteppedNow();

        // A name of 300 characters is longer than DNS allows.
        Assert.NotEmpty(loop.Await(new EngineDns(3000, now).GetHostAddresses(new string('x', 300))).AsLeft);
        Assert.NotEmpty(loop.Await(new EnginePing(3000, now).GetPing("not an address")).AsLeft);
    }

    [Theory]
    [InlineData("::1 10.0.0.1 10.0.0.2", "10.0.0.1")]
    [InlineData("::1 ::2", "::2")]
    [InlineData("", "No address selected")]
    public void TheFirstIPv4AddressIsChosenOrElseTheLast(string addresses, string expected)
    {
        // Two failures use up the first two attempts, so the addresses arrive with the third and
        // last.
        var result = Extractor(new FlakyDns(failures: 2, addresses)).GetAddress("host").GetResult();

        Assert.Equal(expected, result.IsRight ? result.AsRight.ToString() : result.AsLeft);
    }

    [Fact]
    public void EachFailedLookupLeavesALine() =>
        Assert.Equal(
            "timeout\ntimeout\ntimeout\n".ReplaceLineEndings(),
            Extractor(new FlakyDns(failures: 3, "::1")).GetAddress("host").GetResult().AsLeft
        );

    private static IpAddressExtractor Extractor(IDns dns) =>
        new(
            new AttemptsDns(dns, attempts: 3),
            new FirstPredicateOrLastSelector<IPAddress>(address => address.AddressFamily == AddressFamily.InterNetwork)
        );

    private sealed class FlakyDns(int failures, string addresses) : IDns
    {
        public IAwaiter<Lookup> GetHostAddresses(string host)
        {
            var lookup = new Awaiter<Lookup>();
            // The parameter is kept as state of the object and counts down across calls: with 2,
            // the first and second calls fail and the third succeeds.
            if (failures-- > 0)
                lookup.Left("timeout");
            else
                lookup.Right([.. addresses.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(IPAddress.Parse)]);
            return lookup;
        }
    }
}
