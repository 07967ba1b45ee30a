namespace Pondaro;

/// <summary>A notification channel as registered: its id, name, description and importance (4 is high); the other
/// options are off.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
