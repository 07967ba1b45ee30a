namespace Pondaro;

/// <summary>Builds a <see cref="TESKUserExtraData"/> field by field.</summary>
public sealed class TESKUserExtraDataBuilder : Builder<TESKUserExtraData>
{
    public int dataType;
    public string roleID = "";
    public string roleName = "";
    public string roleLevel = "";
    public int serverID;
    public string serverName = "";
    public int moneyNum;
    public long roleCreateTime;
    public long roleLevelUpTime;
    public string vip = "";
    public int roleGender;
    public string professionID = "";
    public string professionName = "";
    public string power = "";
    public string partyID = "";
    public string partyName = "";

    public override TESKUserExtraData Build() => new()
    {
        dataType = dataType,
        roleID = roleID,
        roleName = roleName,
        roleLevel = roleLevel,
        serverID = serverID,
        serverName = serverName,
        moneyNum = moneyNum,
        roleCreateTime = roleCreateTime,
        roleLevelUpTime = roleLevelUpTime,
        vip = vip,
        roleGender = roleGender,
        professionID = professionID,
        professionName = professionName,
        power = power,
        partyID = partyID,
        partyName = partyName,
    };
}
