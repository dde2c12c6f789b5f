/*
 * Gathers a player's clan state into one composite: the founding in progress, the current clan and
 * two dictionaries of pending entries. Each policy takes the current clan whole by its key and
 * passes the other three children to the matching policy of their own type. A new child therefore
 * has to be registered in the constructor and also named in the policies that should carry it.
 */
namespace Parvel;

/// <summary>A player's side of clans: their own, the one being founded, and those that they might join.</summary>
public sealed class UserClanData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } =
        KeysPolicy
            .Of("current_clan")
            .With("creation_data", UserClanCreationData.DBKeysPolicy)
            .With("requests", UserClanRequestData.DBKeysPolicy)
            .With("invites", UserClanRequestData.DBKeysPolicy);

    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy
            .Of("current_clan")
            .With("creation_data", UserClanCreationData.ReplicationKeysPolicy)
            .With("requests", UserClanRequestData.ReplicationKeysPolicy)
            .With("invites", UserClanRequestData.ReplicationKeysPolicy);

    public UserClanData()
    {
        CreationData = Add("creation_data", new UserClanCreationData());
        CurrentClan = Add("current_clan", new ClanSmallInfoData());
        Requests = Add(
            "requests",
            new DictionaryData<UserClanRequestData>(ClanDescription.MaxRequestsCount, () => new())
        );
        Invites = Add("invites", new DictionaryData<UserClanRequestData>(ClanDescription.MaxInvitesCount, () => new()));
    }

    public UserClanCreationData CreationData { get; }
    /// <summary>
    /// UserInfoData copies from here when it fills a player's card; being in no clan shows as
    /// IsEmpty, not as null.
    /// </summary>
    public ClanSmallInfoData CurrentClan { get; }
    public DictionaryData<UserClanRequestData> Requests { get; }
    public DictionaryData<UserClanRequestData> Invites { get; }
}
