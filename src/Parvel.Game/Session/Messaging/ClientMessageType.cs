namespace Parvel;

/// <summary>The first byte of every payload that a server pushes.</summary>
public enum ClientMessageType : byte
{
    Game = 0,
    Event = 1,
    UserDataWhole = 2,
    UserDataDiff = 3,
    ClanDataWhole = 4,
    ClanDataDiff = 5,
}
