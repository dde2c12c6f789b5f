namespace Parvel;

/// <summary>What happened in a party that its data alone does not show the one who is told.</summary>
public enum PartyNews
{
    /// <summary>The invited player said no: the inviter's party does not change.</summary>
    InvitationDeclined,

    /// <summary>The leader left, by his own choice or by staying away too long.</summary>
    LeaderLeft,
}

/// <summary>A piece of party news and the player it is about.</summary>
public sealed class PartyNewsData : CompositeData
{
    private const int Kinds = 2;

    private readonly IntData news;

    public PartyNewsData()
    {
        news = Add("news", new IntData(0, Kinds - 1, 0));
        Player = Add("user_info_data", new UserInfoData());
    }

    public PartyNewsData(PartyNews news, ProgressionState player)
        : this()
    {
        News = news;
        Player.Set(player);
    }

    public UserInfoData Player { get; }

    public PartyNews News
    {
        get => (PartyNews)news.Value;
        set => news.Value = (int)value;
    }
}
