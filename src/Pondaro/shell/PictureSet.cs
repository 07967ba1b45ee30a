using Pondaro.Engine;

namespace Pondaro;

/// <summary>A picture frame of a message popup: pictures of which one is visible at a time, the frame's group that
/// fades it in and out and the pictures' group that cross-fades a change, each fade a linear quarter second.</summary>
public sealed class PictureSet
{
    public SceneObject[] Images = [];

    /// <summary>The whole frame's group.</summary>
    public CanvasGroup? ImageBase;

    /// <summary>The group of the pictures inside the frame.</summary>
    public CanvasGroup? ImageCG;

    /// <summary>A picture change is fading.</summary>
    public bool isImageChangeing;

    public const float FadeSeconds = 0.25f;

    /// <summary>Picture <paramref name="index"/> alone is visible.</summary>
    public void SetImage(int index)
    {
        for (var i = 0; i < Images.Length; i++)
            Images[i].SetActive(i == index);
    }

    /// <summary>The frame comes up from transparent; its tweens belong to <paramref name="owner"/>.</summary>
    public void ShowImage(object owner)
    {
        if (ImageBase is null)
            return;
        ImageBase.SceneObject.SetActive(true);
        ImageBase.Alpha = 0f;
        ImageBase.TweenFade(1f, FadeSeconds).SetEase(Ease.Linear).SetTarget(owner);
    }

    /// <summary>The picture fades out, picture <paramref name="index"/> takes its place and fades back in.</summary>
    public void SetChangeImage(object owner, int index)
    {
        isImageChangeing = true;
        if (ImageCG is null)
        {
            SetImage(index);
            isImageChangeing = false;
            return;
        }

        Tween.Sequence().SetTarget(owner)
            .Append(ImageCG.TweenFade(0f, FadeSeconds).SetEase(Ease.Linear))
            .AppendCallback(() => SetImage(index))
            .Append(ImageCG.TweenFade(1f, FadeSeconds).SetEase(Ease.Linear))
            .OnComplete(() => isImageChangeing = false);
    }

    /// <summary>The frame fades out and is hidden.</summary>
    public void HideImage(object owner)
    {
        if (ImageBase is null)
            return;
        var frame = ImageBase.SceneObject;
        ImageBase.TweenFade(0f, FadeSeconds).SetEase(Ease.Linear).SetTarget(owner).OnComplete(() => frame.SetActive(false));
    }
}
