namespace Components;

/// <summary>For each kind of clan news, its icon and the terms of its title and text.</summary>
public sealed class MyClanNewsComponent : BaseComponent, IClientSide
{
    public enum NewsType
    {
        ClanCreated,
        UserAdded,
        UserLeft,
        UserKicked,
        UserRankLeaderChanged,
        UserRankCaptainChanged,
        DailyMessageChanged,
        FieldChanged,
        JoinTypeChanged,
        LanguageChanged,
        UserRankSoldierChanged,
    }

    public List<NewsTypeConfig> newsConfigs = [];

    public NewsTypeConfig? GetNewsConfig(NewsType type) => newsConfigs.Find(config => config.Type == type);

    public override void Clone(IComponent from) => newsConfigs = ((MyClanNewsComponent)from).newsConfigs;

    /// <summary>How one kind of news is shown. A composite text joins the translations of several terms.</summary>
    public sealed class NewsTypeConfig
    {
        public NewsType Type;
        public AssetReference Icon;
        public bool CompositeTitle;
        public string? TitleTerm;
        public string[] CompositeTitleTerms = [];
        public bool CompositeMessage;
        public string? MessageTerm;
        public string[] CompositeMessageTerms = [];
    }
}
