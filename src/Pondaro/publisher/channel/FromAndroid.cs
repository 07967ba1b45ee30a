namespace Pondaro;

/// <summary>The codes of the messages the channel SDK's native side sends back.</summary>
public enum FromAndroid
{
    InitSDKSuccessful = 0,
    InitSDKFail = 1,
    LoginSuccess = 2,
    LoginFail = 3,
    Exit = 4,
    onRedeemResult = 6,
    onResult = 7,
    onResourceResult = 8,
    LogOut = 9,
    onSwitchAccount = 10,
    getGameArchive = 12,
    OnSelectResult = 13,
    onAdResult = 14,
    ThirdResult = 15,
}
