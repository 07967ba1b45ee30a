using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The fishing level, the experience still needed and the gauge of the current level, on two panels (stage
/// select and play); after a cast it counts the experience up at a level per 1.5 s, raising the level with its popup
/// one level at a time.</summary>
public sealed class FishingLevelItem : Component
{
    /// <summary>Seconds the gauge takes to fill a whole level.</summary>
    public const float SecondsPerLevel = 1.5f;

    /// <summary>The last level with a requirement: the level stops here, its gauge full.</summary>
    public const int TopLevel = Pro.FISHING_LEVEL_MAX - 1;

    // The stage-select panel.
    public SceneObject? StageSelectItem;
    public Label? SSI_LevelText;
    public Label? SSI_NextExpText;
    public GuageController? SSI_GC;

    // The play panel.
    public SceneObject? PlayItem;
    public Label? PI_LevelText;
    public Label? PI_NextExpText;
    public GuageController? PI_GC;
    public Label? PI_NextText;
    public Label? PI_Text1;

    /// <summary>The play panel's backing, shown behind white texts.</summary>
    public SceneObject? SubBase;

    public LevelUpPop? levelUpPop;

    /// <summary>The play panel is shown.</summary>
    public bool isPlaying;

    public StatusManager? sm;

    /// <summary>The level and the target experience of the count, and the requirement of that level.</summary>
    public int curLevel;

    public int curExp;
    public int reqExp;

    /// <summary>The experience shown.</summary>
    public float animeExp;

    /// <summary>The values before the latest start of a count, for the log.</summary>
    public int preLevel = -1;

    public int preExp = -1;

    public bool isExpAnimation;

    /// <summary>The gauge has filled: a level-up is pending.</summary>
    public bool isLevelUp;

    public bool isLevelUpPopNow;

    /// <summary>At least one level was gained since the scene started the count.</summary>
    public bool isTotalLevelUp;

    public bool isExpAnimationComp;

    public bool IsExpAnimationComp => isExpAnimationComp;

    // The remaining experience and the level last written, so that a frame of the count rewrites a text only when its
    // number changes.
    private int _shownRemain = -1;
    private int _shownLevel = -1;

    private StatusManager State => sm ??= Singleton<StatusManager>.Instance;

    /// <summary>Shows the play panel (true) or the stage-select panel, with fresh texts.</summary>
    public void SetType(bool isPlaying)
    {
        this.isPlaying = isPlaying;
        PlayItem?.SetActive(isPlaying);
        StageSelectItem?.SetActive(!isPlaying);
        RefreshTexts();
    }

    /// <summary>Applies pending level-ups silently and shows the player's level, remaining experience and gauge.</summary>
    public void RefreshTexts()
    {
        ApplyExp();
        var state = State;
        curLevel = state.FishingLevel;
        curExp = state.FishingExp;
        reqExp = Singleton<Pro>.Instance.GetFishingNextExp(curLevel);
        ShowLevel(curLevel);
        ShowProgress(curExp);
    }

    /// <summary>Raises the level while the experience covers its requirement, without popup or sound; the top level
    /// keeps what it gathers.</summary>
    public void ApplyExp() => ApplyExp(State, Singleton<Pro>.Instance);

    /// <summary><see cref="ApplyExp()"/> on a player state, for the scene's set-up, which needs the level before the
    /// panel first shows it.</summary>
    public static void ApplyExp(StatusManager state, Pro pro)
    {
        while (state.FishingLevel < TopLevel)
        {
            var need = pro.GetFishingNextExp(state.FishingLevel);
            if (need - state.FishingExp > 0)
                break;
            // A requirement of nothing would never end the loop; the tables are checked at load, this is the guard.
            if (need <= 0)
            {
                Log.Warn("FishingLevelItem: level " + state.FishingLevel.ToString(CultureInfo.InvariantCulture) + " needs no experience; the level stays");
                break;
            }

            state.FishingLevel++;
            state.FishingExp -= need;
        }
    }

    /// <summary>Starts a count from the experience shown to the player state's; <paramref name="isFirst"/> when the
    /// scene starts it after a cast.</summary>
    public void ApplyExpAnimation(bool isFirst)
    {
        isExpAnimationComp = false;
        isExpAnimation = true;
        if (isFirst)
            isTotalLevelUp = false;
        preLevel = curLevel;
        preExp = curExp;
        animeExp = curExp;
        var state = State;
        curLevel = state.FishingLevel;
        curExp = state.FishingExp;
        reqExp = Singleton<Pro>.Instance.GetFishingNextExp(curLevel);
        var sound = Singleton<SoundManager>.Instance;
        if (curExp != 0)
        {
            sound.stopSE("ExpSE");
            sound.playSE("ExpSE", 0);
            return;
        }

        isExpAnimationComp = true;
        isExpAnimation = false;
        SetGauges(0f);
        ShowRemain(reqExp - curExp);
    }

    protected override void OnUpdate()
    {
        if (isExpAnimation)
            StepCount(Time.DeltaTime);
        if (isLevelUp && !PopupActive)
            LevelUp();
        if (isLevelUpPopNow && !PopupActive)
        {
            isLevelUpPopNow = false;
            ApplyExpAnimation(false);
        }
    }

    private bool PopupActive => levelUpPop?.Pop is { ActiveSelf: true };

    private void StepCount(float dt)
    {
        var sound = Singleton<SoundManager>.Instance;
        animeExp += dt * reqExp / SecondsPerLevel;
        var stopped = false;
        if (animeExp >= curExp)
        {
            animeExp = curExp;
            stopped = true;
        }

        if (animeExp >= reqExp && curLevel >= TopLevel)
            stopped = true;
        if (animeExp >= reqExp && curLevel < TopLevel)
        {
            stopped = true;
            sound.stopSE("ExpSE");
            sound.playSE("ExpEndSE", 0);
            isLevelUp = true;
            animeExp = reqExp;
        }
        else if (stopped)
        {
            // The top level's gauge stops full: there is no next level to count into.
            animeExp = Math.Min(animeExp, reqExp);
            isExpAnimationComp = true;
            sound.stopSE("ExpSE");
        }

        if (stopped)
            isExpAnimation = false;
        ShowRemain((int)(reqExp - animeExp));
        SetGauges(reqExp > 0 ? animeExp / reqExp : 1f);
    }

    private void LevelUp()
    {
        var state = State;
        state.FishingLevel++;
        state.FishingExp -= reqExp;
        Log.Info("FishingExp " + state.FishingExp.ToString(CultureInfo.InvariantCulture) + " reqExp " + reqExp.ToString(CultureInfo.InvariantCulture) +
                 " preExp " + preExp.ToString(CultureInfo.InvariantCulture));
        curLevel = state.FishingLevel;
        curExp = 0;
        ShowLevel(curLevel);
        if (levelUpPop is not null)
        {
            levelUpPop.SetLevel(state.FishingLevel);
            levelUpPop.ShowWindow();
        }

        isLevelUp = false;
        isLevelUpPopNow = true;
        isTotalLevelUp = true;
    }

    /// <summary>Sets the light or dark look of the play panel's texts, the level number among them: dark (no backing)
    /// over a bright stage.</summary>
    public void SetIsBlack(bool isBlack)
    {
        var color = isBlack ? Pro.TEXT_COLER_DEF : Pro.TEXT_COLER_WHITE;
        // The number too: left dark it would be navy on the navy backing of a night stage.
        if (PI_LevelText is not null)
            PI_LevelText.Color = color;
        if (PI_NextExpText is not null)
            PI_NextExpText.Color = color;
        if (PI_NextText is not null)
            PI_NextText.Color = color;
        if (PI_Text1 is not null)
            PI_Text1.Color = color;
        SubBase?.SetActive(!isBlack);
    }

    /// <summary>The next-experience text of a remaining experience, "1,250EXP".</summary>
    public static string NextExpText(int remain)
    {
        Span<char> text = stackalloc char[NextExpTextLength];
        return new string(text[..NextExpText(remain, text)]);
    }

    /// <summary>Room enough for any next-experience text.</summary>
    public const int NextExpTextLength = 24;

    /// <summary><see cref="NextExpText(int)"/> written into <paramref name="destination"/> without a string; the
    /// number of characters written.</summary>
    public static int NextExpText(int remain, Span<char> destination)
    {
        destination.TryWrite(CultureInfo.InvariantCulture, $"{remain:#,0}EXP", out var n);
        return n;
    }

    private void ShowProgress(int exp)
    {
        ShowRemain(reqExp - exp);
        SetGauges(reqExp > 0 ? (float)exp / reqExp : 1f);
    }

    private void ShowLevel(int level)
    {
        if (level == _shownLevel)
            return;
        _shownLevel = level;
        var text = level.ToString(CultureInfo.InvariantCulture);
        if (SSI_LevelText is not null)
            SSI_LevelText.Text = text;
        if (PI_LevelText is not null)
            PI_LevelText.Text = text;
    }

    private void ShowRemain(int remain)
    {
        remain = Math.Max(0, remain);
        if (remain == _shownRemain)
            return;
        _shownRemain = remain;
        Span<char> text = stackalloc char[NextExpTextLength];
        text = text[..NextExpText(remain, text)];
        SSI_NextExpText?.SetText(text);
        PI_NextExpText?.SetText(text);
    }

    private void SetGauges(float fraction)
    {
        SSI_GC?.SetGuage(fraction);
        PI_GC?.SetGuage(fraction);
    }
}
