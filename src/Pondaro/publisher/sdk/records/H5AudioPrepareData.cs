namespace Pondaro;

/// <summary>A sound the mini-game audio bridge is to prepare, and whether it is long (streamed).</summary>
public readonly record struct H5AudioPrepareData(string url, bool isLong);
