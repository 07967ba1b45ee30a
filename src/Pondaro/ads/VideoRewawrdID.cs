namespace Pondaro;

/// <summary>The rewarded-video placement ids.</summary>
public sealed class VideoRewawrdID : Singleton<VideoRewawrdID>
{
}
