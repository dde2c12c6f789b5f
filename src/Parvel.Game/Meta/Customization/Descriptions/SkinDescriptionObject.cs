namespace Parvel;

/// <summary>A skin: its picture, its models, its rarity and where it can be obtained.</summary>
public sealed class SkinDescriptionObject
{
    public DescriptionData descriptionData;
    public required ClassIdentifier classIdentifier;
    public required SkinIdentifier skinIdentifier;
    public bool isHasLink;
    public LinkToTakeData linkToTakeData;
    public string leagueRewardMessageLocale = "league_reward_legend";
    public int rarity;

    /// <summary>The odds with which a bot picks this skin.</summary>
    public int BotSkinWeight = 1;
    public AssetReference skinReference;
    public AssetReference subSkinReference;
}
