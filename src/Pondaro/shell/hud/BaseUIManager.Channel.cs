using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The WeChat channel's own buttons: the platform's game-club button and the share button.
public sealed partial class BaseUIManager
{
    /// <summary>The game-club button's place and size on the platform's screen, and its picture.</summary>
    public const int WX_BUTTON_LEFT = 10;
    public const int WX_BUTTON_TOP = 185;
    public const int WX_BUTTON_SIZE = 30;
    public const string WX_BUTTON_IMAGE = "images/game_club_btn.png";

    /// <summary>The fixed picture the share button sends with the app.</summary>
    public const string SHARE_IMAGE_URL = "images/share.png";

    private readonly Action _onShareButton;

    /// <summary>The channel as it stood when the display was enabled, so that disabling undoes what enabling made.</summary>
    private bool _onWeChat;

    private static bool IsWeChat() => AppConfig.CHANNEL == AppChannel.WeChat_ZSDK;

    private void EnableChannelButtons()
    {
        _onWeChat = IsWeChat();
        // The share button is the WeChat channel's alone.
        ShareButton?.SetActive(_onWeChat);
        if (!_onWeChat)
            return;

        wxBtn = ZelvoraSdk.Instance.CreateWXGameClubButton(WX_BUTTON_LEFT, WX_BUTTON_TOP, WX_BUTTON_SIZE, WX_BUTTON_SIZE, WX_BUTTON_IMAGE);
        wxBtn.Show();
        var at = wxBtnPos is not null && Camera.Main is { } camera ? camera.WorldToScreenPoint(wxBtnPos.Position) : Vector3.Zero;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "显示游戏圈位置：({0}, {1})", at.X, at.Y));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "显示游戏屏幕大小:({0},{1})", Screen.Width, Screen.Height));
        if (ShareButton?.GetComponent<Engine.Button>() is { } share)
            share.Clicked += _onShareButton;
    }

    private void DisableChannelButtons()
    {
        if (!_onWeChat)
            return;
        _onWeChat = false;
        if (wxBtn is { } club)
        {
            club.Hide();
            club.Destroy();
            // Popups of the next scene would otherwise hide and show a button that is gone.
            wxBtn = null;
        }

        Log.Info("销毁游戏圈");
        if (ShareButton?.GetComponent<Engine.Button>() is { } share)
            share.Clicked -= _onShareButton;
    }

    /// <summary>The WeChat channel's share button: shares the app with its fixed picture.</summary>
    public void OnShareButton() => ZelvoraSdk.Instance.ShareApp("", SHARE_IMAGE_URL, () => Log.Info("分享成功"));
}
