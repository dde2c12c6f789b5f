/*
 * Packs each command once, when it is added, so all who receive it get the same bytes. DeliverTo
 * goes letter by letter, which gives each attendee its commands in the order they were added.
 */
namespace Parvel.LocalServer;

/// <summary>Commands on their way to clients, in order.</summary>
internal sealed class Outbox
{
    private readonly List<(Audience To, byte[] Frame, bool MayBeLost)> letters = [];

    public void Add<T>(Audience to, T command, Guid addressee = default)
        where T : struct, INetworkCommand => letters.Add((to, Frames.Pack(command, addressee), MayBeLost: false));

    public void AddLossy<T>(Audience to, T command)
        where T : struct, INetworkCommand => letters.Add((to, Frames.Pack(command), MayBeLost: true));

    public void DeliverTo(List<Attendee> attendees)
    {
        foreach (var (to, frame, mayBeLost) in letters)
        {
            foreach (var attendee in attendees)
            {
                if (!to.Includes(attendee.Seat))
                    continue;

                if (mayBeLost)
                    attendee.SendLossy(frame);
                else
                    attendee.Send(frame);
            }
        }

        // Letters go out once: an attendee missing from this list does not get them later.
        letters.Clear();
    }
}
