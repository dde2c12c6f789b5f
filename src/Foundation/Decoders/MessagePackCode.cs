namespace Foundation;

/// <summary>The type bytes of MessagePack. The "fix" kinds carry a small value or count in their low bits.</summary>
internal enum MessagePackCode : byte
{
    PositiveFixNum = 0x00,
    Map = 0x80,
    Array = 0x90,
    Str = 0xA0,
    Nil = 0xC0,
    False = 0xC2,
    True = 0xC3,
    Bin8 = 0xC4,
    Bin16 = 0xC5,
    Bin32 = 0xC6,
    Real32 = 0xCA,
    Real64 = 0xCB,
    UnsignedInt8 = 0xCC,
    UnsignedInt16 = 0xCD,
    UnsignedInt32 = 0xCE,
    UnsignedInt64 = 0xCF,
    SignedInt8 = 0xD0,
    SignedInt16 = 0xD1,
    SignedInt32 = 0xD2,
    SignedInt64 = 0xD3,
    Str8 = 0xD9,
    Str16 = 0xDA,
    Str32 = 0xDB,
    Array16 = 0xDC,
    Array32 = 0xDD,
    Map16 = 0xDE,
    Map32 = 0xDF,
    NegativeFixNum = 0xE0,
}
