using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The deluxe machine: its play, the draw's payout, the reveal, the new-creature window and the machine's preview.
public sealed partial class GachaPop
{
    /// <summary>A deluxe play, unless a draw or a tween runs, the machine is locked or still plays, no ticket is left,
    /// or nothing is left to draw (refused before the ticket is taken).</summary>
    public void PlayDX()
    {
        if (isPlaying || isPopAnimationNow || PlayButton_DX_UnSelImg is { ActiveSelf: true })
            return;
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Behavior", "click", "LuxuryGacha", 0, "");
        if (ssRoot_DX is { IsPlaying: true } || Sm.chicket <= 0)
            return;
        var outcome = draw.Draw(Sm, Singleton<Pro>.Instance, RandomSource.Shared);
        if (outcome.Kind == DxKind.Nothing)
        {
            Log.Warn("GachaPop: the deluxe gacha has nothing left to give; the ticket is kept");
            return;
        }

        DX_Hontai?.SetActive(false);
        DX_Hontai_Anime?.SetActive(true);
        ssRoot_DX_Def?.SceneObject.SetActive(true);
        var isNew = playDX(outcome);
        if (isNew)
        {
            ssRoot_DX_New?.SceneObject.SetActive(true);
            ssRoot_DX_New?.PlayOnce();
            DX_Hontai_Anime_New2?.SetActive(false);
            ssRoot_DX_Def?.SceneObject.SetActive(false);
        }
        else
        {
            ssRoot_DX_New?.SceneObject.SetActive(false);
            ssRoot_DX_Def?.SceneObject.SetActive(true);
            ssRoot_DX_Def?.PlayOnce();
        }

        ssRoot_DX?.SceneObject.SetActive(true);
        ssRoot_DX?.PlayOnce();
        isPlaying = true;
        Sm.chicket -= 1;
        Sm.DxGachaPlayCnt += 1;
        Sm._save("dx gacha");
        OnChicketADPopClose();
        FadeOutFrom(DX_ExpImg);
        NewPop?.SetActive(false);
        SetAlpha(NewPop_PopItems, 0f);
        Singleton<SoundManager>.Instance.SetBGMClip(0.3f);
    }

    /// <summary>Pays a drawn prize: a theme released and taken out of the list, a duplicate counted (its fifteen
    /// minutes of income paid by the result popup), or a new creature owned and set into the presentation. True for a
    /// new creature.</summary>
    public bool playDX(DxOutcome outcome)
    {
        isNewAnimeFlg = false;
        var pro = Singleton<Pro>.Instance;
        var sm = Sm;
        switch (outcome.Kind)
        {
            case DxKind.Theme:
            {
                var row = pro.themeDatas[outcome.ThemeRow];
                if (row.tankType != 0)
                    sm.SetBigTankThemesAvail((THEME_TYPE)row.themeNo, 1);
                else
                    sm.SetTankThemesAvail((TANK_THEME)row.themeNo, 1);
                gachaGetPop?.SetAInfo(row.themeNo, row.themeName, row.tankType != 0);
                draw.TakeTheme(outcome);
                SetPrizeCell(ssRoot_DX_Def, ref _dxCells, GachaNames.CellTheme);
                return false;
            }
            case DxKind.Duplicate:
            {
                var idx = outcome.Creature;
                firstFishFlg = true;
                SetPrizeCell(ssRoot_DX_Def, ref _dxCells, GachaNames.CellBigFish);
                var before = sm.getBCharStock(idx);
                gachaGetPop?.SetBInfo(idx, before);
                sm.setBCharStock(idx, before + 1);
                return false;
            }
            default:
            {
                var idx = outcome.Creature;
                var row = pro.bCharaDatas[idx]!;
                sm.setBCharStock(idx, 1);
                isNewAnimeFlg = true;
                if (NewPop_NameText is not null)
                    NewPop_NameText.Text = row.text_name;
                if (NewPop_AbiText is not null)
                    NewPop_AbiText.Text = row.bonusPer.ToString(CultureInfo.InvariantCulture) + "%";
                var entry = pro.collectionData.getBCharalData(idx);
                if (NewPop_DetailsText is not null)
                    NewPop_DetailsText.Text = entry.description;
                if (NewPop_SubNameText is not null)
                    NewPop_SubNameText.Text = entry.engName;
                shareIdx = idx;
                shareName = row.text_name;
                sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.BIG_FISH_COUNT);
                isFirstGet = true;
                if (ssRoot_DX_New2 is { } show && idx - 1 < bFishAnimations.Length)
                {
                    show.ChangeInstanceAnimation(GachaNames.CreaturePart, bFishAnimations[idx - 1]);
                    if (idx is 5 or 12 or 18 or 20 && GachaNames.NamedAnimations.TryGetValue(idx, out var named))
                    {
                        var changed = show.ChangeInstanceAnimation(GachaNames.CreaturePart, named);
                        if (idx is 5 or 20)
                            Log.Info("AnimationChangeInstance" + changed);
                    }
                }

                sm.AddTestLog(row.name + "初ゲット");
                return true;
            }
        }
    }

    /// <summary>Each frame of a deluxe draw: once the machine has stopped, the result popup, or the new creature's
    /// presentation and window.</summary>
    private void DxReveal()
    {
        if (firstFishFlg)
        {
            SetPrizeCell(ssRoot_DX_Def, ref _dxCells, GachaNames.CellBigFish);
            firstFishFlg = false;
        }

        if (ssRoot_DX is { IsPlaying: true })
            return;
        if (isNewAnimeFlg)
        {
            if (ssRoot_DX_New is { IsPlaying: true } || DX_Hontai_Anime_New2 is { ActiveSelf: true })
                return;
            if (isFirstGet)
            {
                curtainAnime?.SetClosed();
                bigTankManager?.SetNewPosition();
                showCtrl?.SetAvail();
            }

            ssRoot_DX_New?.SceneObject.SetActive(false);
            DX_Hontai_Anime_New2?.SetActive(true);
            ssRoot_DX_New2?.Play();
            if (GachaNames.NamedAnimations.TryGetValue(shareIdx, out var named) && ssRoot_DX_New2 is { } show)
            {
                var changed = show.ChangeInstanceAnimation(GachaNames.CreaturePart, named);
                if (shareIdx == 5)
                    Log.Info("AnimationChangeInstance2" + changed);
            }

            ssRoot_Mini?.SceneObject.SetActive(false);
            ssRoot_DX?.SceneObject.SetActive(false);
            ssRoot_DX_New?.SceneObject.SetActive(false);
            NewPop?.SetActive(true);
            if (NewPop_PopItems is not null)
                Group(NewPop_PopItems).TweenFade(3f, 0.4f).SetEase(Ease.Linear).SetDelay(NewPopDelay).SetTarget(this);
            UnlockCount?.SetActive(false);
            ssRoot_MiniWait?.SceneObject.SetActive(false);
            return;
        }

        if (isDispGachaGetPop)
            return;
        isDispGachaGetPop = true;
        gachaGetPop?.ShowWindow();
        MiniAtRest();
        DX_Hontai?.SetActive(true);
        DX_Hontai_Anime?.SetActive(false);
        ssRoot_DX_Def?.SceneObject.SetActive(false);
    }

    /// <summary>The result popup has faded out: the draw ends.</summary>
    public void CloseGachaGetPopProc()
    {
        isPlaying = false;
        DX_Hontai?.SetActive(true);
        DX_Hontai_Anime?.SetActive(false);
        isDispGachaGetPop = false;
        Singleton<SoundManager>.Instance.SetBGMClip(1f);
        RefreshDX();
    }

    /// <summary>The new-creature window's close, once it is fully shown: the creature goes to the big tank, the
    /// curtain opens on it, the second tutorial (creature 1) or an interstitial follows, and the screen closes.</summary>
    public void OnNewPop_CloseButton(MouseEvent e)
    {
        if (!isPlaying || AlphaOf(NewPop_PopItems) != 1f)
            return;
        Rewind(ssRoot_DX);
        Rewind(ssRoot_DX_New);
        ssRoot_DX_New2?.Stop();
        DX_Hontai_Anime_New2?.SetActive(false);
        isPlaying = false;
        ssRoot_Mini?.SceneObject.SetActive(true);
        ssRoot_DX?.SceneObject.SetActive(true);
        ssRoot_MiniWait?.SceneObject.SetActive(true);
        NewPop?.SetActive(false);
        UnlockCount?.SetActive(true);
        DX_Hontai?.SetActive(true);
        DX_Hontai_Anime?.SetActive(false);
        bigTankManager?.SetMainFish(shareIdx);
        curtainAnime?.StartOpenAnime();
        if (isFirstGet)
        {
            if (shareIdx == 1)
                tutorialPop?.ShowWindow();
            else
                Singleton<SceneController>.Instance.ShowInterNow();
        }

        CloseWindow();
        Singleton<SoundManager>.Instance.SetBGMClip(1f);
        SetUnlockCnt();
    }

    /// <summary>The deluxe machine's preview: the next creature to come (a silhouette while it is locked), the
    /// complete marks of the themes, the unlock count and the tickets.</summary>
    public void RefreshDX()
    {
        var sm = Sm;
        var pro = Singleton<Pro>.Instance;
        availList2 = sm.GetAvailBFishList(false);
        var themes = draw.Themes(sm);
        var big = 0;
        var small = 0;
        foreach (var t in themes)
        {
            if (pro.themeDatas[t].tankType != 0)
                big++;
            else
                small++;
        }

        DX_CompMark1?.SetActive(big == 0);
        DX_CompMark2?.SetActive(small == 0);

        var preview = Pro.BFISH_NUM;
        var locked = false;
        for (var i = 1; i <= Pro.BFISH_NUM; i++)
        {
            if (!availList2.Contains(i))
            {
                preview = i;
                locked = true;
                break;
            }

            if (sm.getBCharStock(i) == 0)
            {
                preview = i;
                break;
            }
        }

        if (DX_Img is not null)
        {
            DX_Img.Sprite = SpriteSourcesManager.Instance?.FishSa?.GetSprite(pro.GetBFishSpriteNames(preview)[0]);
            DX_Img.SetNativeSize();
            var size = DX_Img.Sprite?.Size ?? Vector2.Zero;
            var s = size.X > 0f && size.Y > 0f ? Math.Min(PreviewZoom, Math.Min(PreviewBox.Y / size.Y, PreviewBox.X / size.X)) : 1f;
            DX_Img.Transform.LocalScale = new Vector3(s, s, 1f);
            DX_Img.Color = locked ? new Color(0f, 0f, 0f, 1f) : Color.White;
        }

        var row = pro.bCharaDatas[preview]!;
        DX_New?.SetActive(!locked);
        DX_Next?.SetActive(locked);
        NokoriCntObj?.SetActive(locked);
        if (DX_Title is not null)
            DX_Title.Text = locked ? "生物" + row.relFishNum + " 种类GET！" : row.text_name + " 出现！";
        if (locked && NokoriCntObj_Text is not null)
            NokoriCntObj_Text.Text = (row.relFishNum - sm.GetFishFindNum()).ToString(CultureInfo.InvariantCulture);
        SetUnlockCnt();
    }

    /// <summary>The box the preview is fitted into, and the most it is zoomed: our creature pictures are drawn at
    /// tank size, some far smaller than the card's window and some wider.</summary>
    public static readonly Vector2 PreviewBox = new(190f, 110f);

    public const float PreviewZoom = 2f;

    /// <summary>The prizes still to come (big creatures not owned and themes left), and the tickets.</summary>
    public void SetUnlockCnt()
    {
        var sm = Sm;
        var missing = 0;
        for (var i = 1; i <= Pro.BFISH_NUM; i++)
            if (sm.getBCharStock(i) == 0)
                missing++;
        if (UnlockCountText is not null)
            UnlockCountText.Text = (missing + (draw.availThemeList?.Count ?? 0)).ToString(CultureInfo.InvariantCulture);
        RefreshChicket();
    }
}
