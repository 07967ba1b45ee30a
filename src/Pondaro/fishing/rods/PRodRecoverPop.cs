using Pondaro.Engine;

namespace Pondaro;

/// <summary>The refill popup for the gold rods: a video ("Gold_fishing_rod") gives two. Nothing in the game opens it:
/// the cast button plays the gold video itself.</summary>
public sealed class PRodRecoverPop : RodVideoPop
{
    public Label? CloseButton_Text;

    protected override string Placement => "Gold_fishing_rod";

    protected override void Refill() => fs?.ForceRecoverPlayingSp();

    protected override void SetPostAD(bool post)
    {
        base.SetPostAD(post);
        if (CloseButton_Text is not null)
            CloseButton_Text.Text = post ? "关闭" : "先停一下";
    }
}
