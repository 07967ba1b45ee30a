/*
 * Carries the game's requests to the channel adapter in _sdk and settles what the caller gets when
 * there is none. Questions then answer with a fixed default or an engine value, and plain commands
 * do nothing. Requests with callbacks differ: some use a built-in replacement, some run fail at
 * once, and the rest return without running any callback, so a caller must not wait on those. The
 * static Invoke methods work the other way round, letting an adapter raise events that the game
 * listens to.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Requests, toasts, sharing, the game club, rankings, device questions and the rest of the operation
/// list; each forwards to the adapter, and the few the game cannot do without have an answer of their own.</summary>
public sealed partial class ZelvoraSdk
{
    /// <summary>Shows a short message through the channel, or the SDK's built-in toast; returns the toast's id.</summary>
    public int ShowToast(string text, bool blocksRaycasts = false, float duration = 1.5f) =>
        _sdk?.ShowToast(text, blocksRaycasts, duration) ?? ToastGUI.Instance.ShowToast(text, duration);

    /// <summary>A GET; <paramref name="timeOut"/> in whole seconds.</summary>
    public void HttpGet(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail, Dictionary<string, string>? header = null,
        int timeOut = 60)
    {
        // The choice is made once per call: an adapter's failed request goes to fail and is not
        // tried again through ZHttpClient.
        if (_sdk is null)
            ZHttpClient.Get(url, success, fail, header, timeOut);
        else
            _sdk.HttpGet(url, success, fail, header, timeOut);
    }

    /// <summary>A POST of <paramref name="data"/>; <paramref name="timeOut"/> in whole seconds.</summary>
    public void HttpPost(string url, string data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = 60)
    {
        // Data, header and timeout pass on unchanged on both paths, so setting a content type is
        // up to the caller or the client behind it.
        if (_sdk is null)
            ZHttpClient.Post(url, data, success, fail, header, timeOut);
        else
            _sdk.HttpPost(url, data, success, fail, header, timeOut);
    }

    /// <summary>
    /// The time arrives only through success; nothing is returned or cached here, so each call asks
    /// again.
    /// </summary>
    public void GetNTP(Action<long>? success, Action<string>? fail)
    {
        if (_sdk is null)
            HttpApi.GetNTP(success, fail);
        else
            _sdk.GetNTP(success, fail);
    }

    /// <summary>The client's IP; the loopback address when no server told one.</summary>
    public void GetIp(Action<string>? success, Action<string>? fail)
    {
        // The same fallback serves GetArea below, which hands it on as its way to find the
        // address.
        if (_sdk is null)
            SdkFallbacks.GetIp(success, fail);
        else
            _sdk.GetIp(success, fail);
    }

    /// <summary>Where the client is; without the area service set nothing is asked and <paramref name="fail"/> runs.</summary>
    public void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        // The fallback gets its tools as delegates: the region test, the address lookup and a GET.
        // The GET goes back through this class's HttpGet, which looks at _sdk again when it runs,
        // and is sent with no header and a 60 second timeout.
        if (_sdk is null)
            SdkFallbacks.GetArea(CommonTool.IsSeaApp, SdkFallbacks.GetIp, (url, ok, ko) => HttpGet(url, ok, ko, null, 60), success, fail);
        else
            _sdk.GetArea(success, fail);
    }

    /// <summary>
    /// CommonTool is asked only when there is no adapter; an adapter's false stands and is not
    /// checked against it.
    /// </summary>
    public bool IsSeaApp() => _sdk?.IsSeaApp() ?? CommonTool.IsSeaApp();

    /// <summary>The channel SDK's own channel name.</summary>
    public ChannelName GetChannelName() => _sdk?.GetChannelName() ?? ChannelName.Unknown;

    /// <summary>
    /// An adapter's answer passes through as it is, so UnKnown can mean either that there is no
    /// adapter or that the adapter could not tell.
    /// </summary>
    public NetworkType GetNetworkType() => _sdk?.GetNetworkType() ?? NetworkType.UnKnown;

    /// <summary>
    /// As with the network type, callers need a branch for UnKnown, the answer whenever no adapter
    /// is set.
    /// </summary>
    public DeviceType GetDeviceType() => _sdk?.GetDeviceType() ?? DeviceType.UnKnown;

    /// <summary>
    /// The install id steps in when the adapter is missing and also when it returns null; an empty
    /// text from the adapter is passed on as it is.
    /// </summary>
    public string GetSDKUserID() => _sdk?.GetSDKUserID() ?? SdkInstallId.Get();

    /// <summary>
    /// Without an adapter this and GetSDKUserID both come from SdkInstallId.Get, so the two cannot
    /// be used to tell an account from an install.
    /// </summary>
    public string GetSdkUID() => _sdk?.GetSdkUID() ?? SdkInstallId.Get();

    /// <summary>The install's random id, never a hardware id.</summary>
    public string GetDeviceUniqueID() => _sdk?.GetDeviceUniqueID() ?? SdkInstallId.Get();

    /// <summary>
    /// Empty text means that the country is not known; test for it before using the result as a
    /// country code.
    /// </summary>
    public string GetNetWorkCountryIso() => _sdk?.GetNetWorkCountryIso() ?? "";

    /// <summary>
    /// Without an adapter the engine's current width and height are read on each call, so a resized
    /// screen shows up in the next answer.
    /// </summary>
    public Vector2 GetMiniGameScreenSize() => _sdk?.GetMiniGameScreenSize() ?? new Vector2(Screen.Width, Screen.Height);

    /// <summary>
    /// The fallback fills in GAID alone, with the install id in place of an advertising id; its
    /// other members keep their initial values.
    /// </summary>
    public DeviceInfo GetDeviceInfo() => _sdk?.GetDeviceInfo() ?? new DeviceInfo { GAID = SdkInstallId.Get() };

    /// <summary>
    /// The fallback is the engine's own safe area, read afresh on each call.
    /// </summary>
    public RectF GetSafeArea() => _sdk?.GetSafeArea() ?? Screen.SafeArea;

    public bool CanRecord() => _sdk?.CanRecord() ?? false;

    /// <summary>
    /// False tells the caller that no recording has begun, which is also the answer when no adapter
    /// is set.
    /// </summary>
    public bool StartRecord() => _sdk?.StartRecord() ?? false;

    /// <summary>
    /// Unlike the other recording answers this one defaults to true: without an adapter nothing can
    /// be running, so stopping counts as done and a caller checking the result sees no failure.
    /// </summary>
    public bool StopRecord() => _sdk?.StopRecord() ?? true;

    public float GetRecordDuration() => _sdk?.GetRecordDuration() ?? 0f;

    public bool CanShareRecord() => _sdk?.CanShareRecord() ?? false;

    /// <summary>
    /// None of the three callbacks runs without an adapter. CanShareRecord is false in that case,
    /// so asking it first keeps a caller from waiting.
    /// </summary>
    public void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string title, List<string>? topics) =>
        _sdk?.ShareRecord(success, fail, cancel, title, topics);

    public void ClearRecord() => _sdk?.ClearRecord();

    public bool HasCustomerService() => _sdk?.HasCustomerService() ?? false;

    /// <summary>
    /// Without an adapter fail runs before this method returns, so a caller that has locked its
    /// buttons must be ready to unlock them during the call itself.
    /// </summary>
    public void OpenCustomerService(Action? success, Action? fail)
    {
        if (_sdk is null)
            fail?.Invoke();
        else
            _sdk.OpenCustomerService(success, fail);
    }

    public bool IsSupportShortcut() => _sdk?.IsSupportShortcut() ?? false;

    /// <summary>
    /// Neither callback runs without an adapter; IsSupportShortcut answers false then and is the
    /// question to ask first.
    /// </summary>
    public void CreateShortcut(Action? success, Action? fail) => _sdk?.CreateShortcut(success, fail);

    public bool IsSupportCommonUse() => _sdk?.IsSupportCommonUse() ?? false;

    /// <summary>
    /// Goes with IsSupportCommonUse in the same way: where that is false for want of an adapter,
    /// this call ends without a callback.
    /// </summary>
    public void AddCommonUse(Action? success, Action? fail) => _sdk?.AddCommonUse(success, fail);

    public bool CanGift() => _sdk?.CanGift() ?? false;

    public void Gift(string giftCode) => _sdk?.Gift(giftCode);

    public bool HasExit() => _sdk?.HasExit() ?? false;

    /// <summary>
    /// Does nothing without an adapter, matching the false from HasExit; it does not close the game
    /// by other means.
    /// </summary>
    public void Exit() => _sdk?.Exit();

    public bool IsSupportExitRetention() => _sdk?.IsSupportExitRetention() ?? false;

    public void PopUpExitRetention() => _sdk?.PopUpExitRetention();

    public bool HasGameCounsel() => _sdk?.HasGameCounsel() ?? false;

    public void OpenReview() => _sdk?.OpenReview();

    public void OpenNativeReview() => _sdk?.OpenNativeReview();

    /// <summary>Opens the store page of the package <paramref name="pkm"/>.</summary>
    public void OpenStore(string pkm) => _sdk?.OpenStore(pkm);

    public void PhoneVibrate(int type) => _sdk?.PhoneVibrate(type);

    /// <summary>The channel's game-club button; callers always get a button, one that does nothing where the
    /// channel has none.</summary>
    public IWXGameClubBtn CreateWXGameClubButton(int left, int top, int width, int height, string imageUrl) =>
        _sdk?.CreateWXGameClubButton(left, top, width, height, imageUrl) ?? new SimpleWXGameClubBtn();

    /// <summary>Shares the app with a title and a picture.</summary>
    public void ShareApp(string title, string imageUrl, Action? success) => _sdk?.ShareApp(title, imageUrl, "", success);

    /// <summary>
    /// The form above comes here in effect with an empty imageUrlId, so an adapter has to cope with
    /// a picture given by its address alone.
    /// </summary>
    public void ShareApp(string title, string imageUrl, string imageUrlId, Action? success) => _sdk?.ShareApp(title, imageUrl, imageUrlId, success);

    /// <summary>
    /// Hands the adapter null as the content, so every adapter's Share must accept null as well as
    /// a filled map.
    /// </summary>
    public void Share(Action? success, Action<int, string>? fail) => _sdk?.Share(null, success, fail);

    public void Share(Dictionary<string, object?>? content, Action? success, Action<int, string>? fail) => _sdk?.Share(content, success, fail);

    public void SetShareStyle(string title, string imageUrl, string imageUrlId) => _sdk?.SetShareStyle(title, imageUrl, imageUrlId);

    public void ShareAppWithQuery(string title, string imageUrl, string imageUrlId, string query, Action? success) =>
        _sdk?.ShareAppWithQuery(title, imageUrl, imageUrlId, query, success);

    public void ShareAppWithTask(string title, string imageUrl, string imageUrlId, string taskId, string? ext, Action? success) =>
        _sdk?.ShareAppWithTask(title, imageUrl, imageUrlId, taskId, ext, success);

    /// <summary>
    /// The answer may be a null list even on success, which callers have to check. The failure text
    /// here is "no support", while the share task calls below say "not support", so code comparing
    /// the text must allow for both.
    /// </summary>
    public void GetWxGameClubData(List<GameClubDataType> dataTypeList, Action<List<GameClubDataByType>?>? success, Action<string>? fail)
    {
        if (_sdk is null)
            fail?.Invoke("no support");
        else
            _sdk.GetWxGameClubData(dataTypeList, success, fail);
    }

    /// <summary>When the player joined the game club.</summary>
    public void GetWxGameClubDataJoinTime(Action<long>? success, Action<string>? fail) => GetWxGameClubFigure(1, success, fail);

    /// <summary>
    /// Figure type 4 is both asked for and looked up in the answer, so this number has to match the
    /// type the adapter reports.
    /// </summary>
    public void GetWxGameClubDataPostLikeNumber(Action<long>? success, Action<string>? fail) => GetWxGameClubFigure(4, success, fail);

    public void GetWxGameClubDataPostPublishNumber(Action<long>? success, Action<string>? fail) => GetWxGameClubFigure(6, success, fail);

    /// <summary>
    /// Without an adapter the upload is not stored for later; fail runs at once and a retry is up
    /// to the caller.
    /// </summary>
    public void UploadShareTask(string taskId, string fromUid, string? ext, Action? success, Action<string>? fail)
    {
        if (_sdk is null)
            fail?.Invoke("not support");
        else
            _sdk.UploadShareTask(taskId, fromUid, ext, success, fail);
    }

    /// <summary>
    /// A success may still bring a null list, so check it before counting the entries.
    /// </summary>
    public void GetShareTaskDetail(string taskId, Action<List<ShareTaskDetailInfo>?>? success, Action<string>? fail)
    {
        if (_sdk is null)
            fail?.Invoke("not support");
        else
            _sdk.GetShareTaskDetail(taskId, success, fail);
    }

    /// <summary>
    /// Without an adapter neither callback runs, unlike GetShareTaskDetail, which reports a
    /// failure.
    /// </summary>
    public void GetRankData(RankData rankData, Action<List<RankResponseInfo>?>? success, Action<string>? fail) =>
        _sdk?.GetRankData(rankData, success, fail);

    public void UploadUserRankData(UpScore upScore, Action? success, Action<string>? fail) => _sdk?.UploadUserRankData(upScore, success, fail);

    /// <summary>A copy of a ranking, each place a record of its own.</summary>
    public static List<RankResponseInfo> ConvertToRankData(List<RankResponseInfo>? responseInfos)
    {
        // The size is known beforehand, so the list need not grow; a null ranking gives an empty
        // list and not null.
        var copy = new List<RankResponseInfo>(responseInfos?.Count ?? 0);
        // Members are copied by name, so one added to RankResponseInfo must be added here too or
        // it is lost in the copy. Changing a score in the copy leaves the source record as it was,
        // and the order of places is kept.
        if (responseInfos is not null)
            foreach (var info in responseInfos)
                copy.Add(new RankResponseInfo { userId = info.userId, score = info.score, rankId = info.rankId, extra = info.extra });
        return copy;
    }

    public void PlayMiniGameBgm(string url) => _sdk?.PlayMiniGameBgm(url);

    public void StopMiniGameBgm() => _sdk?.StopMiniGameBgm();

    public void UmaTrackEvent(string eventId) => _sdk?.UmaTrackEvent(eventId);

    public void UmaTrackEvent(string eventId, Dictionary<string, string>? keyValues) => _sdk?.UmaTrackEvent(eventId, keyValues);

    public bool HasMoreGame() => _sdk?.HasMoreGame() ?? false;

    public void OpenMoreGame() => _sdk?.OpenMoreGame();

    public void MPush_ReqItems(string planId, int count, Action<MPushReqItemsRsp>? success, Action<string>? fail) =>
        _sdk?.MPush_ReqItems(planId, count, success, fail);

    public void MPush_ClickItem(MPushContent content, Action<MPushClickItemRsp>? success, Action<string>? fail) =>
        _sdk?.MPush_ClickItem(content, success, fail);

    public void QTRApi_User(string route, string body, Action<QTRApiResponse>? response, Action<string>? fail) =>
        _sdk?.QTRApi_User(route, body, response, fail);

    /// <summary>
    /// The default applies only when there is no adapter, as a bool from the adapter is never null;
    /// this holds for the other yes-or-no questions here too.
    /// </summary>
    public bool GetSpecialGameSwitch() => _sdk?.GetSpecialGameSwitch() ?? false;

    public bool IsEnterFromSidebar() => _sdk?.IsEnterFromSidebar() ?? false;

    public bool IsSupportSidebar() => _sdk?.IsSupportSidebar() ?? false;

    /// <summary>
    /// Ask IsSupportSidebar first: without an adapter it is false and neither callback runs here.
    /// </summary>
    public void NavigateToSidebar(Action? success, Action<string>? fail) => _sdk?.NavigateToSidebar(success, fail);

    public bool CanShareVideoToRank() => _sdk?.CanShareVideoToRank() ?? false;

    public void ShareVideoToRank(string title, string desc, string tag, List<string>? topics, Action<ShareAppSuccessResult>? success,
        Action<string>? fail, Action? cancel) =>
        _sdk?.ShareVideoToRank(title, desc, tag, topics, success, fail, cancel);

    public void RequestVideoLikeRank(string tag, Action<List<VideoRankItem>>? success, Action<string>? fail, int numOfTop, int rankType,
        bool showToast) =>
        _sdk?.RequestVideoLikeRank(tag, success, fail, numOfTop, rankType, showToast);

    public void RequestVideoTimeRank(string tag, Action<List<VideoRankItem>>? success, Action<string>? fail, int numOfTop, bool showToast) =>
        _sdk?.RequestVideoTimeRank(tag, success, fail, numOfTop, showToast);

    public void NavigateToVideoView(string videoId, Action? success, Action<string>? fail, Action? complete) =>
        _sdk?.NavigateToVideoView(videoId, success, fail, complete);

    /// <summary>The packed bundles of an Android build, each name once.</summary>
    public string[] GetAAAndroidBundleFiles() =>
        _sdk?.GetAAAndroidBundleFiles() ?? SdkFallbacks.BundleFiles(GetAndroidAssetsFiles(SdkFallbacks.AndroidBundleFolder));

    /// <summary>The entries of an Android build's asset folder; empty anywhere else.</summary>
    public string[] GetAndroidAssetsFiles(string dir) => _sdk?.GetAndroidAssetsFiles(dir) ?? SdkFallbacks.AndroidAssetsFiles(null, dir);

    public void ShowPrivacy() => _sdk?.ShowPrivacy();

    public bool IsEURegion() => _sdk?.IsEURegion() ?? false;

    public bool IsSupportPrivacyBtn() => _sdk?.IsSupportPrivacyBtn() ?? false;

    /// <summary>
    /// Without an adapter onDataReceived never runs, and there is no fail callback to say so.
    /// </summary>
    public void GetGameJson(string matchVersion, Action<string>? onDataReceived) => _sdk?.GetGameJson(matchVersion, onDataReceived);

    public void OpenWifiSettings() => _sdk?.OpenWifiSettings();

    public void OpenPhoneSettings() => _sdk?.OpenPhoneSettings();

    public void GetFeatureWhitelist(Action<List<string>>? success, Action? fail) => _sdk?.GetFeatureWhitelist(success, fail);

    public void SetImRankData(ImRankData imRankData, Action<bool, string>? action) => _sdk?.SetImRankData(imRankData, action);

    public void ShowImRankList(ImRankListInfo imRankListInfo, Action<bool, string>? action) => _sdk?.ShowImRankList(imRankListInfo, action);

    /// <summary>
    /// The pack's progress is told only through action, which stays silent without an adapter;
    /// GetAssetPath then gives empty text.
    /// </summary>
    public void RequestAssetDelivery(string packName, Action<string, string>? action) => _sdk?.RequestAssetDelivery(packName, action);

    /// <summary>
    /// Empty text stands for no path, whether the adapter is missing or returned null, so check it
    /// before opening a file.
    /// </summary>
    public string GetAssetPath(string packName) => _sdk?.GetAssetPath(packName) ?? "";

    public void RemovePack(string packName) => _sdk?.RemovePack(packName);

    public void CancelPack(string packName) => _sdk?.CancelPack(packName);

    /// <summary>Raises <see cref="OnIOSPauseGameEvent"/>.</summary>
    public static void InvokeIOSPauseEvent(bool isPause) => OnIOSPauseGameEvent?.Invoke(isPause);

    /// <summary>For an adapter that records the screen, when a recording is done.</summary>
    public static void InvokeOnRecordComplete() => OnRecordCompleteEvent?.Invoke();

    /// <summary>
    /// Listeners run one after another inside this call, and with none it does nothing. Begin and
    /// end are not paired here: whoever raises the beginning must also raise the end.
    /// </summary>
    public static void InvokeOnCloudArchiveSyncBegin() => OnCloudArchiveSyncBeginEvent?.Invoke();

    public static void InvokeOnCloudArchiveSyncEnd() => OnCloudArchiveSyncEndEvent?.Invoke();

    /// <summary>One figure of the game club, asked alone and picked from the answer by its type.</summary>
    private void GetWxGameClubFigure(long dataType, Action<long>? success, Action<string>? fail) =>
        GetWxGameClubData([new GameClubDataType { dataType = dataType }], list =>
        {
            // A null answer is told apart from one that lacks the figure, so each case gives fail
            // its own text.
            if (list is null)
            {
                fail?.Invoke("返回数据为null");
                return;
            }

            // The first entry of the wanted type wins. Asked for type 4, an answer holding type 1
            // with 900 and type 4 with 12 skips the first and gives success 12.
            foreach (var figure in list)
            {
                if (figure.dataType != dataType)
                    continue;
                success?.Invoke(figure.value);
                // Leaving here keeps success to one run and keeps the fail below the loop from
                // running after it.
                return;
            }

            // Reached for an empty list as well as for one holding only other types; a figure of 0
            // that is present counts as a success.
            fail?.Invoke("找不到匹配数据");
        }, fail);
}
