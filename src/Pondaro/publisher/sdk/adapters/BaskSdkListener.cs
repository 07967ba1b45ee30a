namespace Pondaro;

/// <summary>The receivers an adapter reports its channel's results to; today the gift-code answer.</summary>
public sealed class BaskSdkListener
{
    private readonly IOnGiftResult? _giftResult;

    public BaskSdkListener(IOnGiftResult? giftResult) => _giftResult = giftResult;

    public void InvokeOnGiftResult(bool success, int count, string productName) =>
        _giftResult?.OnGiftResult(success, count, productName);
}
