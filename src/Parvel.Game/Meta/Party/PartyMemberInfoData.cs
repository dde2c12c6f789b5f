namespace Parvel;

/// <summary>A seat of a party: a player, a bot or nobody.</summary>
public sealed class PartyMemberInfoData : CompositeData
{
    public static IPolicy ReplicationKeysPolicy { get; } =
        KeysPolicy.Of("user_info_data", "ai_behaviour_id", "is_party_leader", "lock", "class_id", "skin_id");

    private readonly PrivateId _privateId;
    private readonly IntData _aiBehaviourId;
    private readonly BoolData _isPartyLeader;
    private readonly IntData _battleCount;
    private readonly BoolData _lock;
    private readonly IntData _classId;
    private readonly IntData _skinId;

    public PartyMemberInfoData(
        string? privateId,
        UserInfoData userInfo,
        int classId,
        int skinId,
        int aiBehaviourId,
        bool isLocked
    )
    {
        _privateId = Add("private_id", new PrivateId());
        UserInfoData = Add("user_info_data", userInfo);
        _aiBehaviourId = Add("ai_behaviour_id", IntData.Any());
        _isPartyLeader = Add("is_party_leader", new BoolData(false));
        _battleCount = Add("battle_count", IntData.NonNegative());
        _lock = Add("lock", new BoolData(false));
        _classId = Add("class_id", IntData.Any());
        _skinId = Add("skin_id", IntData.Any());
        Seat(privateId, classId, skinId, aiBehaviourId, isLocked);
    }

    public PartyMemberInfoData()
        : this(null, new(), 0, 0, 0, false) { }

    public string? PrivateId => _privateId.Value;
    public UserInfoData UserInfoData { get; }
    public bool IsPartyLeader => _isPartyLeader.Value;
    public bool Lock => _lock.Value;
    public int ClassId => _classId.Value;
    public int SkinId => _skinId.Value;

    public int AIBehaviourID
    {
        get => _aiBehaviourId.Value;
        set => _aiBehaviourId.Value = value;
    }

    public int BattleCount
    {
        get => _battleCount.Value;
        set => _battleCount.Value = value;
    }

    public bool IsOccupied => AIBehaviourID != 0 || UserInfoData.PublicId != 0;

    public void Set(PartyMemberInfoData other)
    {
        UserInfoData.Set(other.UserInfoData);
        SetPartyLeader(other.IsPartyLeader);
        Seat(other.PrivateId, other.ClassId, other.SkinId, other.AIBehaviourID, other.Lock);
    }

    public void SetAI(int behaviourId)
    {
        UserInfoData.Reset();
        SetPartyLeader(false);
        Seat(null, 0, 0, behaviourId, false);
    }

    public void Reset() => SetAI(0);

    public void Unlock() => _lock.Value = false;

    public void SetPartyLeader(bool isLeader) => _isPartyLeader.Value = isLeader;

    public void SetFavoriteClass(int classId, int skinId)
    {
        _classId.Value = classId;
        _skinId.Value = skinId;
    }

    private void Seat(string? privateId, int classId, int skinId, int aiBehaviourId, bool isLocked)
    {
        _privateId.Value = privateId;
        SetFavoriteClass(classId, skinId);
        AIBehaviourID = aiBehaviourId;
        _lock.Value = isLocked;
    }
}
