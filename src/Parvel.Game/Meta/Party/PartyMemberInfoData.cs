/*
 * Describes one seat, whose kind follows from two ids: a nonzero behaviour id means a bot, a
 * nonzero public id a player, and zero in both a free seat. The constructor, Set and SetAI share
 * Seat for the plain values, while the user info and the leader mark are handled outside it. Reset
 * is SetAI with no bot.
 */
namespace Parvel;

/// <summary>A seat of a party: a player, a bot or nobody.</summary>
public sealed class PartyMemberInfoData : CompositeData
{
    /// <summary>
    /// The private id and the battle count are not among these keys.
    /// </summary>
    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of("user_info_data", "ai_behaviour_id", "is_party_leader", "lock", "class_id", "skin_id");

    private readonly PrivateId privateId;
    private readonly IntData aiBehaviourId;
    private readonly BoolData isPartyLeader;
    private readonly IntData battleCount;
    private readonly BoolData locked;
    private readonly IntData classId;
    private readonly IntData skinId;

    public PartyMemberInfoData(
        string? privateId,
        UserInfoData userInfo,
        int classId,
        int skinId,
        int aiBehaviourId,
        bool isLocked
    )
    {
        this.privateId = Add("private_id", new PrivateId());
        UserInfoData = Add("user_info_data", userInfo);
        this.aiBehaviourId = Add("ai_behaviour_id", IntData.Any());
        isPartyLeader = Add("is_party_leader", new BoolData(false));
        battleCount = Add("battle_count", IntData.NonNegative());
        locked = Add("lock", new BoolData(false));
        this.classId = Add("class_id", IntData.Any());
        this.skinId = Add("skin_id", IntData.Any());
        // Runs last because Seat writes to the value objects that the lines above create.
        Seat(privateId, classId, skinId, aiBehaviourId, isLocked);
    }

    public PartyMemberInfoData()
        : this(null, new(), 0, 0, 0, false) { }

    public string? PrivateId => privateId.Value;
    public UserInfoData UserInfoData { get; }
    public bool IsPartyLeader => isPartyLeader.Value;
    public bool Lock => locked.Value;
    public int ClassId => classId.Value;
    public int SkinId => skinId.Value;

    public int AIBehaviourID
    {
        get => aiBehaviourId.Value;
        set => aiBehaviourId.Value = value;
    }

    public int BattleCount
    {
        get => battleCount.Value;
        set => battleCount.Value = value;
    }

    /// <summary>
    /// A bot with behaviour 7 has public id 0 and still occupies its seat, so both ids must be
    /// tested.
    /// </summary>
    public bool IsOccupied => AIBehaviourID != 0 || UserInfoData.PublicId != 0;

    /// <summary>
    /// Copies into the existing UserInfoData, which has no setter, so references to it stay valid.
    /// </summary>
    public void Set(PartyMemberInfoData other)
    {
        UserInfoData.Set(other.UserInfoData);
        SetPartyLeader(other.IsPartyLeader);
        Seat(other.PrivateId, other.ClassId, other.SkinId, other.AIBehaviourID, other.Lock);
    }

    /// <summary>
    /// Wipes the user info first; otherwise the seat would still be found under the former player's
    /// public id.
    /// </summary>
    public void SetAI(int behaviourId)
    {
        UserInfoData.Reset();
        SetPartyLeader(false);
        Seat(null, 0, 0, behaviourId, false);
    }

    public void Reset() => SetAI(0);

    public void Unlock() => locked.Value = false;

    public void SetPartyLeader(bool isLeader) => isPartyLeader.Value = isLeader;

    /// <summary>
    /// Writes both values unchecked, since Seat uses zeros to clear them; PartyInfo.SetSkin filters
    /// zeros out before calling.
    /// </summary>
    public void SetFavoriteClass(int classId, int skinId)
    {
        this.classId.Value = classId;
        this.skinId.Value = skinId;
    }

    private void Seat(string? privateId, int classId, int skinId, int aiBehaviourId, bool isLocked)
    {
        this.privateId.Value = privateId;
        SetFavoriteClass(classId, skinId);
        AIBehaviourID = aiBehaviourId;
        locked.Value = isLocked;
    }
}
