namespace Pondaro;

/// <summary>The game's gift-result receiver: the game has no gift codes, so an answer changes nothing.</summary>
public sealed class ZelvoraSdkGiftResult : IOnGiftResult
{
    public void OnGiftResult(bool success, int count, string productName)
    {
    }
}
