namespace Pondaro;

/// <summary>A platform account; the SDK passes it without members.</summary>
public sealed class Account
{
}
