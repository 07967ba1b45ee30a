using Pondaro.Engine;

namespace Pondaro;

// The mini machine: its plays, the result display and the cool-down.
public sealed partial class GachaPop
{
    /// <summary>The mini machine's count or its cool-down, from the plays left.</summary>
    public void RefleshMiniGacha()
    {
        isMiniEmpty = Sm.gachaCnt == 0;
        if (!isMiniEmpty)
        {
            MiniGacha_WaitUI?.SetActive(false);
            MiniGacha_ExpText?.SetActive(false);
            Hontai_Wait?.SetActive(false);
            PlayButton_UnSelImg?.SetActive(false);
            if (MiniGacha_CountText is not null)
            {
                MiniGacha_CountText.SceneObject.SetActive(true);
                MiniGacha_CountText.Text = "还有<color=#F42867>" + Sm.gachaCnt + "</color>次";
            }
        }
        else
        {
            MiniGacha_WaitUI?.SetActive(true);
            Hontai_Wait?.SetActive(true);
            PlayButton_UnSelImg?.SetActive(true);
            MiniGacha_CountText?.SceneObject.SetActive(false);
        }
    }

    /// <summary>A mini play, unless a draw or a tween runs, the play animation still plays or no play is left.</summary>
    public void PlayMini()
    {
        if (isPlaying || isPopAnimationNow)
            return;
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Behavior", "click", "Ordinary_Gacha", 0, "");
        if (ssRoot_Mini is { IsPlaying: true } || Sm.gachaCnt <= 0)
            return;
        Hontai?.SetActive(false);
        Hontai_Anime?.SetActive(true);
        Sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_MINI_GACHA);
        Sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.MINI_GACHA);
        playMini();
        ssRoot_Mini?.PlayOnce();
        isPlaying = true;
        Sm.gachaCnt--;
        FadeOutFrom(Mini_ExpImg);
    }

    /// <summary>Draws and pays the mini prize and sets the capsule and the result display for it.</summary>
    public void playMini()
    {
        MiniResultObj?.SetActive(false);
        var part = ssRoot_Mini?.GetPart(GachaNames.PrizePart);
        Log.Info("playmini" + (part?.Data.Index ?? -1) + "," + GachaNames.CellMap + "," + GachaNames.PrizePart);
        var prize = GachaDraw.MiniPrizeOf(RandomSource.Shared.Value);
        string cell;
        int image;
        string count;
        switch (prize)
        {
            case MiniPrize.HeartCoins:
                Log.Info("ミニガチャ：ハートコイン");
                var h = GachaDraw.HeartCoins(Sm.getPERSEC_S());
                Sm.smoney += h;
                cell = GachaNames.CellHeart;
                image = 1;
                count = "× " + h + "\nGET!";
                break;
            case MiniPrize.GoldRod:
                Log.Info("ミニガチャ：金つり");
                Sm.SetSpRodCnt(Sm.GetSpRodCnt() + 1);
                cell = GachaNames.CellGoldRod;
                image = 2;
                count = "× 1\nGET!";
                break;
            default:
                Log.Info("ミニガチャ：チケット");
                Sm.chicket += 1;
                cell = GachaNames.CellTicket;
                image = 0;
                count = "× 1\nGET!";
                break;
        }

        SetPrizeCell(ssRoot_Mini, ref _miniCells, cell);
        if (MiniResultCnt is not null)
            MiniResultCnt.Text = count;
        for (var i = 0; i < MiniResultImgs.Length; i++)
            MiniResultImgs[i]?.SetActive(i == image);
    }

    /// <summary>Once the play animation has stopped: the machine back at rest, the count or the cool-down, and the
    /// result shown; repeated each frame until the result has faded (so the cool-down starts as it ends).</summary>
    private void MiniPlayEnd()
    {
        if (ssRoot_Mini is { IsPlaying: true })
            return;
        Rewind(ssRoot_Mini);
        Hontai?.SetActive(true);
        Hontai_Anime?.SetActive(false);
        if (Sm.gachaCnt > 0)
        {
            RefleshMiniGacha();
        }
        else
        {
            Sm.GachaCoolTime = (long)Pro.MINI_COOL_TIME;
            RefleshMiniGacha();
            ssRoot_Mini?.Stop();
            Hontai_WaitAnime?.SetActive(true);
            ssRoot_MiniWait?.PlayOnce();
            isWaitPlay = true;
            Hontai_Wait?.SetActive(false);
        }

        StartMiniResultAnime();
    }

    /// <summary>The result shown, then faded out after half a second; its end lets the next play in.</summary>
    public void StartMiniResultAnime()
    {
        if (seq.IsPlaying)
            return;
        Log.Info("StartMiniResultAnime()");
        if (MiniResultObj is null)
        {
            _miniResultEnded();
            return;
        }

        MiniResultObj.SetActive(true);
        var group = Group(MiniResultObj);
        group.Alpha = 1f;
        seq = Tween.Sequence().SetTarget(this)
            .AppendInterval(0.5f)
            .Append(group.TweenFade(0f, 0.1f).SetEase(Ease.Linear))
            .OnComplete(_miniResultEnded);
    }

    /// <summary>While the mini machine is empty: the bar and the time left, or the plays back at the end.</summary>
    private void MiniCoolDown()
    {
        var remaining = Sm.GachaCoolTime;
        if (remaining > 0)
        {
            MiniGacha_RGuage?.Transform.SetLocalPositionX(GaugeX(remaining));
            if (MiniGacha_TimeText is not null)
                MiniGacha_TimeText.SetText(_text.AsSpan(0, MyUtil.MSecToMMSS(remaining, _text)));
            return;
        }

        isMiniEmpty = false;
        Sm.gachaCnt = Pro.MINI_FULL_CNT;
        RefleshMiniGacha();
        DispChange(isDispMini);
    }

    /// <summary>The bar's x with <paramref name="remaining"/> ms of the cool-down left: 0 at its start, the whole
    /// travel at its end.</summary>
    public static float GaugeX(long remaining) => (Pro.MINI_COOL_TIME - remaining) / Pro.MINI_COOL_TIME * GaugeTravel;

    /// <summary>Shows <paramref name="cell"/> of map "gatya" in a capsule's prize part; the map is looked up once.</summary>
    private static void SetPrizeCell(SpriteAnimationPlayer? player, ref CellMap? cells, string cell)
    {
        if (player is null)
            return;
        cells ??= player.GetCellMap(GachaNames.CellMap);
        if (cells is not null)
            player.GetPart(GachaNames.PrizePart)?.ChangeCell(cells, cell);
    }
}
