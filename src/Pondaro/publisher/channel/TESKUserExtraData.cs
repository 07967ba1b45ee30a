/*
 * Carries one player's role as plain mutable fields with no checks of its own; texts start empty
 * and numbers at zero, so a field nobody sets still holds a usable default instead of null.
 */
namespace Pondaro;

/// <summary>The role record handed to the channel after a login.</summary>
public sealed class TESKUserExtraData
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
}
