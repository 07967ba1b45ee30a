namespace Pondaro;

/// <summary>A one-shot reminder: the title, the text and when it fires (local time); icons "icon_large" and
/// "icon_small".</summary>
public sealed record ScheduledNotification(string Title, string Message, DateTime FireTime);
