using Pondaro.Engine;

namespace Pondaro;

/// <summary>The title scene's own cover: its bubbles cycle until the title root closes it with a half-second fade.</summary>
public class LoadingCoverImage : Component
{
    public MyLoading? loading;
    public bool isLoading = true;
    public string[] addStrs = ["", ".", "..", "..."];
    public int textIndex;
    public float deltaTime;

    protected override void OnUpdate()
    {
        if (isLoading)
            loading?.MyUpdate();
    }

    public void StartCloseAnimation()
    {
        isLoading = false;
        var group = GetComponent<CanvasGroup>();
        if (group is null)
        {
            SceneObject.SetActive(false);
            return;
        }

        var obj = SceneObject;
        group.TweenFade(0f, 0.5f).OnComplete(() => obj.SetActive(false));
    }
}
