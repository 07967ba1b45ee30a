using Pondaro.Engine;

namespace Pondaro;

// The template's own lower-case name, kept so its scenes' bindings find it.
#pragma warning disable CS8981
/// <summary>The adventure template's result root: the review prompt and the credits panel.</summary>
public sealed class result : SceneTemplate
{
    public SceneObject? ResultContainer;
    public SceneObject? CreditContainer;

    /// <summary>The review prompt shows only when ads are allowed.</summary>
    public override void _start()
    {
        base._start();
        if (!Singleton<AdManager>.Instance.__checkOKFlg)
            ResultContainer?.SetActive(false);
    }

    public void reviewno() => ResultContainer?.SetActive(false);

    public void reviewyes() => VantrelUtils.OpenReviewURL();

    public void linefriend() => MyUtil.lineFriend();

    public void creditOpen()
    {
        CreditContainer?.SetActive(true);
        ResultContainer?.SetActive(false);
    }

    public void creditClose()
    {
        CreditContainer?.SetActive(false);
        if (Singleton<AdManager>.Instance.__checkOKFlg)
            ResultContainer?.SetActive(true);
    }

    public void home()
    {
    }
}
