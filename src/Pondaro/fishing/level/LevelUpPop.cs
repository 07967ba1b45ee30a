using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The new fishing level in a staged show: the panel pops up, glow and title swing in, the digits drop in one
/// after another, two captions slide up and a tap mark pulses; a tap closes it. It does not touch the player state.</summary>
public sealed class LevelUpPop : PopupShape
{
    /// <summary>The digit sprites' name, followed by the digit.</summary>
    public const string DigitPrefix = "釣り画面_レベルアップ_数字";

    public SceneObject? Base;
    public SceneObject? Light;
    public SceneObject? Title;

    /// <summary>The digit objects, each with an image; three cover levels up to 999.</summary>
    public Image[] Levels = [];

    public SceneObject? Terop;
    public SceneObject? Terop2;
    public SceneObject? TapMark;
    public SceneObject? TapArea;

    public int level;
    public SpriteAtlas? levelAtlas;
    public Sequence tapAnimeSeq;

    /// <summary>The show or close runs; taps and new requests are ignored.</summary>
    public bool isAnimation => isPopAnimationNow;

    /// <summary>The digits' local x by their count: one centred, two at ±43, three at −80, 0 and 80.</summary>
    public static float DigitX(int count, int k) => count switch
    {
        1 => 0f,
        2 => k == 0 ? -43f : 43f,
        _ => (k - 1) * 80f,
    };

    /// <summary>When the captions start: 0.16 s after each digit's drop, from 0.79 s with one digit.</summary>
    public static float CaptionStart(int digits) => digits == 0 ? 0f : 0.79f + 0.16f * (digits - 1);

    protected override PopupStyle Style => PopupStyle.OwnEntrance;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void AddButtons() => AddButton(TapArea, OnTapArea);

    /// <summary>Prepares the digits of <paramref name="level"/>.</summary>
    public void SetLevel(int level)
    {
        this.level = level;
        levelAtlas ??= SpriteSourcesManager.Instance?.LevelSa;
        var text = level.ToString(CultureInfo.InvariantCulture);
        for (var k = 0; k < Levels.Length; k++)
        {
            var digit = Levels[k];
            if (k >= text.Length)
            {
                digit.SceneObject.SetActive(false);
                continue;
            }

            digit.SceneObject.SetActive(true);
            digit.Sprite = levelAtlas?.GetSprite(DigitPrefix + text[k]);
            digit.SetNativeSize();
            digit.Transform.SetLocalPositionX(DigitX(text.Length, k));
        }
    }

    protected override void AddOwnTweens(Sequence s)
    {
        if (Base is not null)
        {
            var t = Base.Transform;
            t.LocalScale = new Vector3(0f, 0f, 1f);
            s.Insert(0f, Linear(t.TweenScale(new Vector3(1.05f, 1.05f, 1f), 0.26f)));
            s.Insert(0.26f, Linear(t.TweenScale(new Vector3(1f, 1f, 1f), 0.1f)));
        }

        if (Light is not null)
        {
            var t = Light.Transform;
            t.LocalScale = new Vector3(0f, 0f, 1f);
            s.Insert(0.16f, Linear(t.TweenScale(new Vector3(1f, 1f, 1f), 0.2f)));
        }

        if (Title is not null)
        {
            var group = Group(Title);
            group.Alpha = 0f;
            Title.Transform.LocalEulerAngles = new Vector3(0f, 0f, 47f);
            s.Insert(0.16f, Linear(group.TweenFade(1f, 0.33f)));
            s.Insert(0.16f, Linear(Title.Transform.TweenLocalRotateZ(0f, 0.33f)));
        }

        var shown = 0;
        foreach (var digit in Levels)
        {
            var obj = digit.SceneObject;
            if (!obj.ActiveSelf)
                continue;
            obj.SetActive(false);
            var at = 0.53f + 0.16f * shown;
            s.InsertCallback(at, () =>
            {
                obj.SetActive(true);
                PlaySE("FLevelSE");
            });
            s.Insert(at, Linear(obj.Transform.TweenLocalMoveY(56.5f, 0.13f)));
            s.Insert(at + 0.13f, Linear(obj.Transform.TweenLocalMoveY(45.5f, 0.13f)));
            shown++;
        }

        var end = CaptionStart(shown);
        if (Terop is not null)
        {
            var group = Group(Terop);
            group.Alpha = 0f;
            var t = Terop.Transform;
            t.SetLocalPositionY(-126f);
            s.Insert(end, Linear(group.TweenFade(1f, 0.33f)));
            s.Insert(end, Linear(t.TweenLocalMoveY(-74f, 0.2f)));
            s.InsertCallback(end + 0.2f, () => PlaySE("FLevelSE2"));
            s.Insert(end + 0.2f, Linear(t.TweenLocalMoveY(-60f, 0.13f)));
        }

        if (Terop2 is not null)
        {
            var group = Group(Terop2);
            group.Alpha = 0f;
            var t = Terop2.Transform;
            t.SetLocalPositionY(-194f);
            s.Insert(end + 0.56f, Linear(group.TweenFade(1f, 0.26f)));
            s.Insert(end + 0.56f, Linear(t.TweenLocalMoveY(-132f, 0.26f)));
            s.Insert(end + 0.82f, Linear(t.TweenLocalMoveY(-137f, 0.03f)));
        }

        if (TapMark is not null)
        {
            tapAnimeSeq.Kill();
            var group = Group(TapMark);
            group.Alpha = 0f;
            s.Insert(end + 1.25f, Linear(group.TweenFade(1f, 0.23f)));
        }

        // The timeline lasts until the tap mark is in, however many of the parts the popup has.
        s.InsertCallback(end + 1.48f, () => { });
    }

    protected override void OnShowEnded() => StartTapAnime();

    /// <summary>Pulses the tap mark without end: down to 0.3 and back in 1.2 s, then a 0.4 s hold.</summary>
    public void StartTapAnime()
    {
        tapAnimeSeq.Kill();
        if (TapMark is null)
            return;
        var group = Group(TapMark);
        group.Alpha = 1f;
        tapAnimeSeq = Tween.Sequence().SetTarget(this)
            .Append(Linear(group.TweenFade(0.3f, 0.6f)))
            .Append(Linear(group.TweenFade(1f, 0.6f)))
            .AppendInterval(0.4f)
            .SetLoops(-1);
    }

    public void OnTapArea(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        CloseWindow();
    }

    protected override void OnCloseWindow()
    {
        base.OnCloseWindow();
        tapAnimeSeq.Kill();
    }

    private static Tween Linear(Tween t) => t.SetEase(Ease.Linear);
}
