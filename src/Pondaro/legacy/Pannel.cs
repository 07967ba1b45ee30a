using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A panel of the adventure template that taps cycle through its first sprite, its second and none.</summary>
public sealed class Pannel : Component
{
    public Sprite?[] panel = [];

    /// <summary>1 to 3: the step the first tap shows.</summary>
    public int set;

    public int cnt;

    private readonly List<RaycastHit2D> _hits = new();

    protected override void OnStart()
    {
        if (set is 1 or 2 or 3)
            cnt = set - 1;
    }

    protected override void OnUpdate()
    {
        if (!Input.GetMouseButtonDown(0))
            return;
        var pointer = Input.MousePosition;
        if (Physics2D.RaycastFromScreen(new Vector2(pointer.X, pointer.Y), _hits) == 0 || _hits[0].SceneObject.Name != Name)
            return;
        Show(cnt < 2 && cnt < panel.Length ? panel[cnt] : null);
        cnt = cnt >= 2 ? 0 : cnt + 1;
    }

    private void Show(Sprite? sprite)
    {
        if (GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Sprite = sprite;
        else if (GetComponent<Image>() is { } image)
            image.Sprite = sprite;
    }
}
