namespace Pondaro;

/// <summary>Receives the answer to a gift code: whether it paid, how many items and of what.</summary>
public interface IOnGiftResult
{
    void OnGiftResult(bool success, int count, string productName);
}
