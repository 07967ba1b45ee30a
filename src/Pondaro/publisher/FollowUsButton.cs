namespace Pondaro;

/// <summary>Opens the follow-us view.</summary>
public sealed class FollowUsButton : VTButton
{
    public override void OnClick() => FollowUsView.Show();
}
