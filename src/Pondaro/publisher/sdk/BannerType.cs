namespace Pondaro;

/// <summary>Where a banner sits on the screen.</summary>
public enum BannerType
{
    Bottom = 0,
    Top = 1,
}
