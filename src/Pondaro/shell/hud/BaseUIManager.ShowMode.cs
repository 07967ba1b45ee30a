using Pondaro.Engine;

namespace Pondaro;

// The show layout: the normal parts fade out while the show's part fades in, and back.
public sealed partial class BaseUIManager
{
    /// <summary>Seconds of every fade between the layouts.</summary>
    public const float SHOW_FADE = 0.5f;

    /// <summary>Fades to the show's layout (true) or back to the normal one (false); taps wait while it fades in.</summary>
    public void SetShowMode(bool toShow)
    {
        if (toShow)
        {
            TouchCover?.SetActive(true);
            Fade(ShowOffObj, 0f, () =>
            {
                LowerUI?.SetActive(false);
                ShowOffObj?.SetActive(false);
                TouchCover?.SetActive(false);
            });
            Fade(LowerUI, 0f);
            if (ShowOnObj is not null)
            {
                ShowOnObj.SetActive(true);
                Group(ShowOnObj).Alpha = 0f;
                Fade(ShowOnObj, 1f);
            }
        }
        else
        {
            ShowOffObj?.SetActive(true);
            LowerUI?.SetActive(true);
            Fade(ShowOffObj, 1f, () => TouchCover?.SetActive(false));
            Fade(LowerUI, 1f);
            Fade(MainMoneyObj, 1f);
            Fade(ShowOnObj, 0f, () => ShowOnObj?.SetActive(false));
        }
    }

    /// <summary>Plays the show's income factor; the show calls it at its start and on every point gain.</summary>
    public void SetShowUpAnime() => fiverAnime?.SetAnimation();

    /// <summary>The show time is up: the money fades out and the factor goes.</summary>
    public void SetMainUIOff()
    {
        Fade(MainMoneyObj, 0f);
        fiverAnime?.SceneObject.SetActive(false);
    }

    private void Fade(SceneObject? obj, float alpha, Action? done = null)
    {
        if (obj is null)
        {
            done?.Invoke();
            return;
        }

        var group = Group(obj);
        group.KillTweens();
        var tween = group.TweenFade(alpha, SHOW_FADE).SetEase(Ease.Linear).SetTarget(this);
        if (done is not null)
            tween.OnComplete(done);
    }

    private static CanvasGroup Group(SceneObject obj) => obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();
}
