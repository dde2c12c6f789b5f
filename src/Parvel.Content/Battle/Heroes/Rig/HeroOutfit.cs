namespace Parvel.Content;

/// <summary>What is hung on the <see cref="HeroRig"/> to make one hero. Limbs are given for the right side, and mirrored.</summary>
public sealed record HeroOutfit
{
    public required Paint Shirt { get; init; }
    public required Paint Trousers { get; init; }
    public Paint? Sleeves { get; init; }
    public Paint? Gloves { get; init; }
    public Paint? Boots { get; init; }

    /// <summary>From the chin; the head is 0.82 wide, 0.72 high and 0.74 deep. <see cref="HeroFaces"/> has the features.</summary>
    public required Part Head { get; init; }

    /// <summary>From the hips; the trunk is 0.62 wide, 0.58 high and 0.46 deep.</summary>
    public Part Chest { get; init; } = Part.None;

    /// <summary>From the shoulder; the hand is 0.42 below.</summary>
    public Part Arm { get; init; } = Part.None;

    /// <summary>Gripped at the origin, pointing up, with its edge toward +Z.</summary>
    public Part? Weapon { get; init; }

    /// <summary>For the left hand, modelled as if for the right.</summary>
    public Part? OffHand { get; init; }

    /// <summary>Widens the trunk and the shoulders.</summary>
    public float Bulk { get; init; } = 1;
}
