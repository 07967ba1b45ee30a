namespace Pondaro;

/// <summary>The SDK's toast entry point: the channel's own toast, or the built-in one.</summary>
public static class SdkToast
{
    /// <summary>Shows <paramref name="text"/> for <paramref name="duration"/> seconds; returns the toast's id.</summary>
    public static int Toast(string text, bool blocksRaycasts = false, float duration = 1.5f) =>
        ZelvoraSdk.Instance.ShowToast(text, blocksRaycasts, duration);
}
