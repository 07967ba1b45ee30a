/*
 * Collects role values in fields that mirror the record's, then copies them into a new record when
 * built. The sample factory fills a builder through an object initializer and builds it at once,
 * so its caller receives only the finished record. No value is checked on the way.
 */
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

    /// <summary>The sample role record the channel's sample code submits after a login, under <paramref name="roleID"/>.</summary>
    public static TESKUserExtraData SampleRole(string roleID) => new TESKUserExtraDataBuilder
    {
        dataType = 2,
        roleID = roleID,
        roleName = "角色名称",
        roleLevel = "1",
        serverID = 12345,
        serverName = "1大区",
        moneyNum = 100,
        vip = "1",
        roleGender = 1,
        professionID = "123",
        professionName = "圣骑士",
        power = "123456789",
        partyID = "123",
        partyName = "宇宙无敌超级厉害帮",
    }.Build();

    /// <summary>
    /// Makes a separate record on each call, so changing the builder afterwards leaves earlier
    /// records as they were. The copy is written by hand: a field added to both classes but not
    /// listed here would silently keep the record's default. SampleRole sets neither time, so both
    /// arrive as 0.
    /// </summary>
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
