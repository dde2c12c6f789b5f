namespace Parvel.Content;

/// <summary>The names of the nodes that every hero model has.</summary>
public static class HeroBones
{
    /// <summary>The whole figure, pivoting at its feet.</summary>
    public const string Body = "Body";
    public const string Hips = "Hips";
    public const string LegR = "LegR";
    public const string LegL = "LegL";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string ArmR = Skeleton.RightArmBone;
    public const string ArmL = Skeleton.LeftArmBone;
    public const string HandR = Skeleton.RightHandBone;
    public const string HandL = Skeleton.LeftHandBone;
    public const string WeaponR = "WeaponR";
    public const string WeaponL = "WeaponL";

    /// <summary>Where the bottom of a carried load rests.</summary>
    public const string Load = "Load";

    /// <summary>Above the tallest hat, for stars and marks.</summary>
    public const string Overhead = "Overhead";

    // Tools: hidden until a clip shows them.
    public const string Axe = "Axe";
    public const string Sickle = "Sickle";
    public const string WateringCan = "WateringCan";

    /// <summary>The objects of a hero model that are put away while its hands are busy.</summary>
    public static SceneObject[] WeaponsOf(SceneObject hero) =>
        [.. hero.SelfAndDescendants().Where(node => node.Name is WeaponR or WeaponL)];
}
