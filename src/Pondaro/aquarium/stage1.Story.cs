using Pondaro.Engine;

namespace Pondaro;

// The story's hand-overs: behind a black cover, into the first tutorial's layout and on to the normal aquarium.
public sealed partial class stage1
{
    /// <summary>The first tutorial's layout (the story calls it at its end): the upper bar alone, the visitors and
    /// heart coins back, the first tank clean and deaf to taps, the story's message box out of sight.</summary>
    public void ShowTutorialType1()
    {
        var tank1 = tc?.GetTankManager(0);
        BehindBlackCover(() =>
        {
            if (uiMng is not null)
            {
                uiMng.SceneObject.SetActive(true);
                uiMng.SetTutorialType1();
            }

            HitoArea?.SetActive(true);
            HitoArea?.GetComponent<HitoContainer>()?.ReInit();
            ResetHeartCoins();
            if (tank1 is not null)
            {
                tank1.SetUIVisible(true);
                tank1.SetCleaned();
                tank1.uiDisableType = 2;
            }

            openingPop?.SetMessageYBottom();
        });
    }

    /// <summary>The normal aquarium (the story and the tank tutorials call it as they close): both bars, visitors and
    /// heart coins, every tank overlay, the first tank clean and taking input, the big tank's cover back, the music at
    /// full volume, the floor free to scroll, the queue free and the login bonus queued.</summary>
    public void ShowNormal()
    {
        var tank1 = tc?.GetTankManager(0);
        BehindBlackCover(() =>
        {
            if (uiMng is not null)
            {
                uiMng.SceneObject.SetActive(true);
                uiMng.SetNormalType();
            }

            HitoArea?.SetActive(true);
            ResetHeartCoins();
            tc?.SetUIVisible(true);
            if (tank1 is not null)
            {
                tank1.SetCleaned();
                tank1.uiDisableType = -1;
            }

            uiMng?.Reinit();
            btm?.UnrelObj?.SetActive(true);
            btm?.Scroller?.SetActive(true);
            Singleton<SoundManager>.Instance.volumeBGM.vol = 1f;
            LowerFloor?.SetScrollAvail();
            isPopNow = false;
            logboFlg = true;
        });
    }

    /// <summary>Opens the tank tutorial in its arrow layout, its hole over the first tank.</summary>
    public void ShowTutorialPop()
    {
        if (tutorialPop is null)
            return;
        tutorialPop.SetType(0);
        if (tc?.GetTankManager(0) is { } tank)
        {
            var at = tank.Transform.Position;
            tutorialPop.SetArrowInfo(new RectF(at.X, at.Y + 100f, 230f, 200f));
        }

        tutorialPop.ShowWindow();
    }

    private void ResetHeartCoins()
    {
        SmoneyArea?.SetActive(true);
        smoneyM?.ResetMoneys();
    }

    /// <summary>The black cover fades in over half a second, the step runs, and it fades out again.</summary>
    private void BehindBlackCover(Action step)
    {
        if (BlackBG is null)
        {
            step();
            return;
        }

        var group = BlackBG.GetComponent<CanvasGroup>() ?? BlackBG.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        BlackBG.SetActive(true);
        Tween.Sequence().SetTarget(this)
            .Append(group.TweenFade(1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(step)
            .Append(group.TweenFade(0f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => BlackBG.SetActive(false));
    }
}
