using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The rods: what the player has and picks, spending one, and getting them back (the cool-down, the video, the truck).
public sealed partial class FishingScene
{
    /// <summary>The rods' names on the selector.</summary>
    public const string GoldRodName = "金钓竿";

    public const string NormalRodName = "普通钓竿";

    /// <summary>The kind of rod the cast under way has spent, booked with its catch; null while none is.</summary>
    private bool? _rodToBook;

    /// <summary>The save's reason after a refill paid by a video.</summary>
    public const string RodVideoSaveReason = "rods by video";

    private CoolTimeText? _recoverTime;
    private CoolTimeText? _mainButtonTime;

    private CoolTimeText RecoverTime => _recoverTime ??= new CoolTimeText(RecoverItems_TimeText);

    private CoolTimeText MainButtonTime => _mainButtonTime ??= new CoolTimeText(MainButton_TimeText);

    /// <summary>At set-up: the rods-empty panel while the cool-down runs, an immediate refill when it has run out
    /// meanwhile, and the icons for the count.</summary>
    private void SetupRodDisplay()
    {
        var state = State;
        var n = state.GetRodCnt();
        RodSel_EmptyTelop?.SetActive(false);
        if (n > 0)
            RecoverItems?.SetActive(false);
        if (n == 0 && state.RodCoolTime > 0)
        {
            RecoverItems?.SetActive(true);
            RecoverTime.Show(state.RodCoolTime);
            Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, KaihukuButton, OnKaihukuButton);
            MainButton_Def?.SetActive(false);
            MainButton_AD?.SetActive(true);
            RodSel_EmptyTelop?.SetActive(true);
            PaintRodPicture("Normal", Color.Black);
        }
        else if (n == 0)
        {
            n = Pro.ROD_MAX_CNT;
            state.SetRodCnt(n);
            RecoverItems?.SetActive(false);
        }

        ShowRodIcons(n);
    }

    /// <summary>Icon i of the first row hides when i ≥ n (the others keep their state unless <paramref name="exact"/>,
    /// which shows them); the second row shows exactly the rods beyond the fifth.</summary>
    private void ShowRodIcons(int n, bool exact = false)
    {
        for (var i = 0; i < RodCntrList.Length; i++)
            if (i >= n || exact)
                RodCntrList[i].SetActive(i < n);
        for (var i = 0; i < RodCntrList_Over.Length; i++)
            RodCntrList_Over[i].SetActive(i + 5 < n);
    }

    /// <summary>Both counters and the selector's count, "×" and the count.</summary>
    private void ShowRodCounts()
    {
        ShowNormalCount();
        ShowSpecialCount();
    }

    /// <summary>The normal rods' counter, and the selector's count while the normal rod is chosen; one fewer than the
    /// state holds while the cast under way has spent one not yet booked.</summary>
    private void ShowNormalCount() => ShowCount(false, RodCounters?.Transform.Find("NormalRod/RodCount")?.SceneObject.GetComponent<Label>());

    private void ShowSpecialCount() => ShowCount(true, RodCounters?.Transform.Find("SpecialRod/RodCount")?.SceneObject.GetComponent<Label>());

    private void ShowCount(bool gold, Label? counter)
    {
        var n = RodsLeft(gold);
        SetCount(counter, n);
        if (gold == isGold)
            SetCount(SpRodCntText, n);
    }

    /// <summary>The rods of a kind as the player sees them: what the state holds, less the one a cast has spent.</summary>
    private int RodsLeft(bool gold)
    {
        var state = State;
        var n = gold ? state.GetSpRodCnt() : state.GetRodCnt();
        return _rodToBook == gold ? n - 1 : n;
    }

    private static void SetCount(Label? label, int count)
    {
        if (label is not null)
            label.Text = "×" + count.ToString(CultureInfo.InvariantCulture);
    }

    public void OnRodSel_LButton(MouseEvent e) => SwitchRodKind();

    public void OnRodSel_RButton(MouseEvent e) => SwitchRodKind();

    /// <summary>The selector's arrows: the other kind, only between casts (in the selector's fade-out a switch would
    /// change the hook of a cast under way and spend a rod of the other kind).</summary>
    private void SwitchRodKind()
    {
        if (stat != FISHING_STAT.PRE_START)
            return;
        SetRodType(!isGold);
    }

    /// <summary>Selects the gold rod (true) or the normal one: its picture, name and level bonus, the fish's reaction
    /// to the new level, the cast button's face and the rod on the field.</summary>
    public void SetRodType(bool toGold)
    {
        if (toGold == isGold)
            return;
        isGold = toGold;
        addLevel = toGold ? 5 : 0;
        DrawRodSelector();
        if (FLevelText is not null)
            FLevelText.Text = FishingLevel.ToString(CultureInfo.InvariantCulture);
        fm?.SetLevelDiff(selectedStageNo, targetStageFLevel, addLevel + FishingLevel, curPlayCnt, FishF.FISH_F_STATE.MOVING);
        fm?.SetRodType(isGold);
    }

    /// <summary>The selector's picture, name and count for the kind in use, and the cast button's face for what is
    /// left of it.</summary>
    private void DrawRodSelector()
    {
        var gold = isGold;
        RodPicture("Gold")?.SetActive(gold);
        RodPicture("Normal")?.SetActive(!gold);
        if (RodSel_NameText is not null)
            RodSel_NameText.Text = gold ? GoldRodName : NormalRodName;
        // The count beside the name is the chosen rod's, with its icon.
        var icons = SpRodCntText?.Transform.Parent;
        icons?.Find("GoldIcon")?.SceneObject.SetActive(gold);
        icons?.Find("NormalIcon")?.SceneObject.SetActive(!gold);
        var left = RodsLeft(gold);
        SetCount(SpRodCntText, left);
        (gold ? MainButton_AD : MainButton_ADSp)?.SetActive(false);
        var empty = gold ? MainButton_ADSp : MainButton_AD;
        MainButton_Def?.SetActive(left > 0);
        empty?.SetActive(left <= 0);
        RodSel_EmptyTelop?.SetActive(left <= 0);
        PaintRodPicture(gold ? "Gold" : "Normal", left > 0 ? Color.White : Color.Black);
    }

    private SceneObject? RodPicture(string kind) => RodSel_Image?.Transform.Find(kind)?.SceneObject;

    private void PaintRodPicture(string kind, Color color)
    {
        if (RodPicture(kind)?.GetComponent<Image>() is { } image)
            image.Color = color;
    }

    /// <summary>A counting cast spends a rod of the kind in use: the counter shows it gone at once, and the state loses
    /// it when the cast is booked (<see cref="BookRod"/>), together with what the rod brought up.</summary>
    public void DecrementRodCnt()
    {
        _rodToBook = isGold;
        if (isGold)
            ShowSpecialCount();
        else
            ShowNormalCount();
    }

    /// <summary>Takes the cast's spent rod from the state; the last normal rod starts the 15-minute cool-down.</summary>
    private void BookRod()
    {
        if (_rodToBook is not { } gold)
            return;
        _rodToBook = null;
        var state = State;
        if (gold)
        {
            state.SetSpRodCnt(state.GetSpRodCnt() - 1);
            ShowSpecialCount();
            return;
        }

        state.SetRodCnt(state.GetRodCnt() - 1);
        ShowNormalCount();
        if (state.GetRodCnt() < 1)
            state.RodCoolTime = Pro.ROD_COOL_TIME_MSEC;
    }

    /// <summary>The cast button with no rod of the kind in use: the gold video at once, or the normal rods' refill popup.</summary>
    private void OfferRodRefill()
    {
        if (isGold)
        {
            VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Gold_fishing_rod", RewordCallback, null);
            return;
        }

        if (adRecoverPop?.Pop is { ActiveSelf: false })
            adRecoverPop.ShowWindow();
    }

    public void RewordCallback() => ForceRecoverPlayingSp();

    /// <summary>Every half second while a cool-down display shows: its time, and the refill once it has run out.</summary>
    private void StepRodCoolTime()
    {
        var onSelect = RecoverItems is { ActiveInHierarchy: true };
        if (!onSelect && MainButton_TimeText is not { SceneObject.ActiveInHierarchy: true })
            return;
        if (!RodCoolGauge.HalfSecondPassed(ref coolTimeDispDT))
            return;
        var cool = State.RodCoolTime;
        if (cool > 0)
        {
            (onSelect ? RecoverTime : MainButtonTime).Show(cool);
            return;
        }

        if (!onSelect && adRecoverPop?.Pop is { ActiveSelf: true })
            adRecoverPop.CloseWindow();
        Refill(onSelect);
    }

    /// <summary>The rods back to five when the cool-down has run out, with the truck on the stage select.</summary>
    private void Refill(bool withTruck)
    {
        RefillNormalRods();
        if (withTruck)
            StartRodRecoverAnimation(false);
        // The gold rod's empty face stays when it is the one chosen.
        if (MainButton_ADSp is not { ActiveSelf: true })
            ShowNormalFace();
        PaintRodPicture("Normal", Color.White);
    }

    /// <summary>Five normal rods, their counter, and the rods-empty panel gone with its refill panel.</summary>
    private void RefillNormalRods()
    {
        State.SetRodCnt(Pro.ROD_MAX_CNT);
        ShowNormalCount();
        RecoverItems?.SetActive(false);
        Singleton<MyClickManager>.Instance.removeEventListener(KaihukuButton);
        if (rodRecoverPop is not null && rodRecoverPop.SceneObject.ActiveSelf)
            rodRecoverPop.CloseWindow();
    }

    private void ShowNormalFace()
    {
        MainButton_Def?.SetActive(true);
        MainButton_AD?.SetActive(false);
        RodSel_EmptyTelop?.SetActive(false);
    }

    /// <summary>The recovery button toggles the refill panel while the rods are empty.</summary>
    public void OnKaihukuButton(MouseEvent e)
    {
        // The button toggles the panel: a tap while it slides is ignored, not kept for when it stops.
        if (RecoverItems is not { ActiveSelf: true } || rodRecoverPop is null || rodRecoverPop.isAnimationNow)
            return;
        if (rodRecoverPop.SceneObject.ActiveSelf)
            rodRecoverPop.CloseWindow();
        else
            rodRecoverPop.ShowWindow();
    }

    /// <summary>The refill panel's video: five rods at once, brought by the express truck.</summary>
    public void ForceRecover()
    {
        State.RodCoolTime = 0;
        RefillNormalRods();
        StartRodRecoverAnimation(true);
        PaidByVideo();
    }

    /// <summary>The play screen's refill video: five rods at once and the cast button back.</summary>
    public void ForceRecoverPlaying()
    {
        State.RodCoolTime = 0;
        RefillNormalRods();
        ShowNormalFace();
        PaintRodPicture("Normal", Color.White);
        PaidByVideo();
    }

    /// <summary>A refill paid by a video is counted and saved at once: a quit before the next save must not lose it.</summary>
    private void PaidByVideo()
    {
        var state = State;
        state.RodRecoverCnt++;
        state._save(RodVideoSaveReason);
    }

    /// <summary>The gold video: two gold rods and the cast button back.</summary>
    public void ForceRecoverPlayingSp()
    {
        var state = State;
        state.SetSpRodCnt(state.GetSpRodCnt() + 2);
        ShowSpecialCount();
        MainButton_Def?.SetActive(true);
        MainButton_ADSp?.SetActive(false);
        RodSel_EmptyTelop?.SetActive(false);
        PaintRodPicture("Gold", Color.White);
        PaidByVideo();
    }

    /// <summary>The delivery: the truck (the express for a video) lands on the road and drives off, and the rod icons
    /// drop in one after another. The truck stays where it ends, off the screen's right.</summary>
    public void StartRodRecoverAnimation(bool isSp)
    {
        if (RodCarryCar is null)
            return;
        var car = RodCarryCar.SceneObject;
        var t = car.Transform;
        car.SetActive(true);
        t.Find("Super")?.SceneObject.SetActive(isSp);
        t.Find("Default")?.SceneObject.SetActive(!isSp);
        RodCarryCar.Alpha = 0f;
        var s = Tween.Sequence().SetTarget(this);
        if (!isSp)
        {
            t.SetLocalPositionX(-150f);
            t.LocalScale = t.LocalScale with { X = -1f };
            s.AppendInterval(1f)
                .Append(t.TweenLocalMoveY(-388f, 0.1f))
                .Append(t.TweenLocalMoveY(-396f, 0.1f))
                .Append(t.TweenLocalMoveX(400f, 0.8f))
                .Insert(0f, RodCarryCar.TweenFade(1f, 0.25f));
        }
        else
        {
            t.SetLocalPositionX(245f);
            s.AppendInterval(1f)
                .Append(t.TweenLocalMoveX(-150f, 0.5f))
                .Append(t.TweenLocalMoveY(-418.2f, 0.1f))
                .Append(t.TweenLocalMoveY(-426.2f, 0.1f))
                .AppendCallback(() => t.LocalScale = t.LocalScale with { X = -1f })
                .Append(t.TweenLocalMoveX(400f, 0.8f))
                .Insert(1f, RodCarryCar.TweenFade(1f, 0.25f));
        }

        var t0 = isSp ? 1.75f : 1.15f;
        for (var k = 0; k < RodCntrList.Length; k++)
        {
            var icon = RodCntrList[k];
            icon.SetActive(true);
            var it = icon.Transform;
            it.LocalScale = Vector3.One;
            it.SetLocalPositionY(37f);
            var group = icon.GetComponent<CanvasGroup>() ?? icon.AddComponent<CanvasGroup>();
            group.Alpha = 0f;
            var at = t0 + 0.05f * k;
            s.Insert(at, group.TweenFade(1f, 0.15f))
                .Insert(at, it.TweenLocalMoveY(54f, 0.15f))
                .Insert(at, it.TweenLocalMoveY(19f, 0.2f))
                .Insert(at, it.TweenScaleY(0.92f, 0.35f))
                .Insert(at + 0.35f, it.TweenScaleY(1f, 0.05f));
        }
    }
}
