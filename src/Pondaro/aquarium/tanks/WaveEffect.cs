/*
 * Plays a three-frame ripple on one sprite renderer, driven by a state number and a clock. OnStart
 * loads the frames and hides the object, and StartAnimation shows it in state 0. OnUpdate then
 * steps to 1 and 2, and the end of the fade-out calls Ended, which returns to idle.
 */
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A water ripple of the floor in three frames: it fades in, widens twice and fades out, then hides.</summary>
/// <remarks>Nothing in the game starts it; where ripples lie is scene data.</remarks>
public sealed class WaveEffect : Component
{
    public static readonly string[] FrameNames = ["波紋a", "波紋b", "波紋c"];

    public SpriteAtlas? atlas;
    public List<Sprite?>? sprites;
    public SpriteRenderer? sr;

    /// <summary>-1 idle, else the frame shown.</summary>
    public int curState = -1;

    /// <summary>
    /// Seconds since StartAnimation, not since the last frame change; -1 when idle.
    /// </summary>
    public float animationSec = -1f;

    private Action? _ended;

    protected override void OnStart()
    {
        sr = GetComponent<SpriteRenderer>();
        atlas = SpriteSourcesManager.Instance?.FishSa;
        sprites = new List<Sprite?>(FrameNames.Length);
        // Without an atlas null entries are added, so indexes still match FrameNames.
        foreach (var name in FrameNames)
            sprites.Add(atlas?.GetSprite(name));
        Show(0);
        _ended = Ended;
        SceneObject.SetActive(false);
    }

    public void StartAnimation()
    {
        curState = 0;
        SceneObject.SetActive(true);
        Show(0);
        if (sr is not null)
        {
            sr.Color = sr.Color with { A = 0f };
            sr.TweenFade(1f, 0.2f);
        }

        animationSec = 0f;
    }

    protected override void OnUpdate()
    {
        if (curState == -1)
            return;
        animationSec += Time.DeltaTime;
        // One update takes at most one step: after a 0.6 s hitch, frame 1 shows now and frame 2 on
        // the next update.
        if (curState == 0 && animationSec > 0.25f)
        {
            Show(1);
            curState = 1;
            Log.Info("step 1");
        }
        else if (curState == 1 && animationSec > 0.5f)
        {
            Show(2);
            curState = 2;
            Log.Info("step2");
            // Starts just past 0.5 s, so the ripple is gone at about 0.8 s.
            sr?.TweenFade(0f, 0.1f).SetDelay(0.2f).OnComplete(_ended!);
        }
    }

    protected override void OnDestroy()
    {
        sprites?.Clear();
        sprites = null;
    }

    private void Show(int frame)
    {
        if (sr is not null && sprites is not null && frame < sprites.Count)
            sr.Sprite = sprites[frame];
    }

    private void Ended()
    {
        animationSec = -1f;
        SceneObject.SetActive(false);
        curState = -1;
    }
}
