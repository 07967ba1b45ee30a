using System.Globalization;

namespace Pondaro;

/// <summary>Sharing, the game club, rankings, remote configuration, cross-promotion and the other trackers.</summary>
public abstract partial class BaseSdk
{
    public virtual void Share(Dictionary<string, object?>? content, Action? success, Action<int, string>? fail)
    {
        Verbose("Share  不支持！ dictionary：" + (content is null ? "" : content.ToZJson()));
        fail?.Invoke(-1, "不支持分享");
    }

    /// <summary>Shares the app; the default answers neither way.</summary>
    public virtual void ShareApp(string title, string imageUrl, string imageUrlId, Action? result) =>
        Verbose("ShareApp  不支持！ title：" + title + " imageUrl：" + imageUrl + " imageUrlId:" + imageUrlId);

    public virtual void SetShareStyle(string title, string imageUrl, string imageUrlId) =>
        Verbose("SetShareStyle  不支持！ title：" + title + " imageUrl：" + imageUrl + " imageUrlId:" + imageUrlId);

    public virtual void ShareAppWithQuery(string title, string imageUrl, string imageUrlId, string query, Action? success) =>
        Verbose("ShareAppWithQuery  不支持！ title：" + title + " imageUrl：" + imageUrl + " imageUrlId:" + imageUrlId + " query:" + query);

    public virtual void ShareAppWithTask(string title, string imageUrl, string imageUrlId, string taskId, string? ext, Action? success) =>
        Verbose("ShareAppWithTask  不支持！");

    /// <summary>The channel's game-club button; without one, a button that does nothing, so callers always get one.</summary>
    public virtual IWXGameClubBtn CreateWXGameClubButton(int left, int top, int width, int height, string imageUrl)
    {
        Verbose(string.Format(CultureInfo.InvariantCulture, "CreateWXGameClubButton  不支持！返回模拟按钮 left：{0} top：{1} width:{2} height：{3} imageUrl：{4}",
            left, top, width, height, imageUrl));
        return new SimpleWXGameClubBtn();
    }

    public virtual void GetWxGameClubData(List<GameClubDataType> dataTypeList, Action<List<GameClubDataByType>?>? success, Action<string>? fail)
    {
        Verbose("GetWxGameClubData  不支持！默认触发失败回调");
        fail?.Invoke("no support");
    }

    public virtual void UploadShareTask(string taskId, string fromUid, string? ext, Action? success, Action<string>? fail)
    {
        Verbose("UploadShareTask  不支持！默认触发失败回调 taskId:" + taskId + " fromUid:" + fromUid + ",ext:" + (ext ?? "") + " ");
        fail?.Invoke("not support");
    }

    public virtual void GetShareTaskDetail(string taskId, Action<List<ShareTaskDetailInfo>?>? success, Action<string>? fail)
    {
        Verbose("GetShareTaskDetail,taskId:" + taskId + "  不支持！ 默认触发失败回调");
        fail?.Invoke("not support");
    }

    public virtual void GetRankData(RankData rankData, Action<List<RankResponseInfo>?>? success, Action<string>? fail)
    {
        Verbose("GetRankData 不支持！ 默认触发失败回调");
        fail?.Invoke("no support");
    }

    public virtual void UploadUserRankData(UpScore upScore, Action? success, Action<string>? fail)
    {
        Verbose("UploadUserRankData, 不支持！ 默认触发失败回调");
        fail?.Invoke("no support");
    }

    /// <summary>Asks the channel's remote configuration; the default answers an empty text at once.</summary>
    public virtual void RequestRemoteConfig(Action<string>? complete)
    {
        Verbose("RequestRemoteConfig  不支持！ 返回空");
        complete?.Invoke("");
    }

    public virtual void PlayMiniGameBgm(string url) => Verbose("PlayMiniGameBgm  不支持！ url：" + url);

    public virtual void StopMiniGameBgm() => Verbose("StopMiniGameBgm  不支持！");

    public virtual void UmaTrackEvent(string eventId) => Verbose("UmaTrackEvent 未实现！ eventId:" + eventId);

    public virtual void UmaTrackEvent(string eventId, Dictionary<string, string>? keyValues) =>
        Verbose("UmaTrackEvent 未实现！ eventId:" + eventId + " keyValues:" + keyValues.ToZJson() + "  ");

    public virtual bool HasMoreGame()
    {
        Verbose("HasMoreGame 不支持，返回false");
        return false;
    }

    public virtual void OpenMoreGame() => Verbose("OpenMoreGame 默认不实现");

    public virtual void MPush_ReqItems(string planId, int count, Action<MPushReqItemsRsp>? success, Action<string>? fail)
    {
        Verbose("MPush_ReqItems 不支持,触发失败回调");
        fail?.Invoke("no support");
    }

    public virtual void MPush_ClickItem(MPushContent content, Action<MPushClickItemRsp>? success, Action<string>? fail)
    {
        Verbose("MPush_ClickItem 不支持,触发失败回调");
        fail?.Invoke("no support");
    }

    public virtual void QTRApi_User(string route, string body, Action<QTRApiResponse>? response, Action<string>? fail)
    {
        Verbose("QTRApi_User 不支持,触发失败回调");
        fail?.Invoke("no support");
    }

    public virtual bool GetSpecialGameSwitch()
    {
        Verbose("GetSpecialGameSwitch 不支持,返回false");
        return false;
    }

    public virtual bool IsEnterFromSidebar()
    {
        Verbose("IsEnterFromSidebar 不支持,返回false");
        return false;
    }

    public virtual bool IsSupportSidebar()
    {
        Verbose("IsSupportSidebar 不支持,返回false");
        return false;
    }

    public virtual void NavigateToSidebar(Action? success, Action<string>? fail)
    {
        Verbose("NavigateToSidebar 不支持，触发失败回调");
        fail?.Invoke("not support");
    }

    public virtual bool CanShareVideoToRank()
    {
        Verbose("CanShareVideoToRank return false");
        return false;
    }

    public virtual void ShareVideoToRank(string title, string desc, string tag, List<string>? topics, Action<ShareAppSuccessResult>? success,
        Action<string>? fail, Action? cancel)
    {
        Verbose("ShareVideoToRank 不支持，返回失败");
        fail?.Invoke("not support");
    }

    public virtual void RequestVideoLikeRank(string tag, Action<List<VideoRankItem>>? success, Action<string>? fail, int numOfTop, int rankType,
        bool showToast)
    {
        Verbose("RequestVideoLikeRank 不支持，返回失败");
        fail?.Invoke("not support");
    }

    public virtual void RequestVideoTimeRank(string tag, Action<List<VideoRankItem>>? success, Action<string>? fail, int numOfTop, bool showToast)
    {
        Verbose("RequestVideoTimeRank 不支持，返回失败");
        fail?.Invoke("not support");
    }

    /// <summary>Opens a ranked video; the default fails, then completes.</summary>
    public virtual void NavigateToVideoView(string videoId, Action? success, Action<string>? fail, Action? complete)
    {
        Verbose("NavigateToVideoView 不支持，返回失败");
        fail?.Invoke("not support");
        complete?.Invoke();
    }
}
