namespace Pondaro;

/// <summary>One row of the platform SDK's channel table: the channel's adapter by full class name, whether the
/// channel keeps a cloud archive of its own, and the short code that goes into the version code.</summary>
public sealed record SDKBindingItem(string ClassFullName, bool IsSupportCloudArchive, string Abbreviation);
