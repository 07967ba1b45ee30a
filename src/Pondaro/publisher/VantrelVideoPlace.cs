namespace Pondaro;

/// <summary>Where a video was clicked, shown and rewarded; made by nothing in this game.</summary>
public readonly record struct VantrelVideoPlace(string ClickPlace, string ShowPlace, string RewardPlace);
