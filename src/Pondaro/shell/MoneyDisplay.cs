using Pondaro.Engine;

namespace Pondaro;

/// <summary>A text that shows the player's money, refreshed every half second, for screens without the aquarium's own
/// money texts.</summary>
public sealed class MoneyDisplay : Component
{
    /// <summary>Seconds between two refreshes.</summary>
    public const float RefreshSeconds = 0.5f;

    public Label? MoneyText;

    public StatusManager? sm;

    /// <summary>Seconds summed since the last refresh.</summary>
    public float deltaTime;

    // The amount last written, so that an unchanged balance makes no new text.
    private double _shown = double.NaN;

    protected override void OnStart() => sm = Singleton<StatusManager>.HasInstance ? Singleton<StatusManager>.Instance : null;

    protected override void OnUpdate()
    {
        deltaTime += Time.DeltaTime;
        if (deltaTime < RefreshSeconds)
            return;
        deltaTime = 0f;
        if (sm is null || MoneyText is null)
            return;
        var shown = sm.money;
        if (shown.Equals(_shown))
            return;
        _shown = shown;
        Span<char> text = stackalloc char[TextLength];
        MoneyText.SetText(text[..Text(shown, text)]);
    }

    private const string UnitColor = "#F42867";

    /// <summary>Room enough for any money text.</summary>
    public static readonly int TextLength = MyUtil.MoneyTextLength + Pro.RichUnitMarkupLength + UnitColor.Length;

    /// <summary>The money text: the amount as it is, whatever the income (never rounded to a unit the player does not
    /// have), its unit coloured.</summary>
    public static string Text(double money)
    {
        Span<char> text = stackalloc char[TextLength];
        return new string(text[..Text(money, text)]);
    }

    /// <summary><see cref="Text(double)"/> written into <paramref name="destination"/> (at least
    /// <see cref="TextLength"/> long) without a string; the number of characters written.</summary>
    public static int Text(double money, Span<char> destination)
    {
        Span<char> amount = stackalloc char[MyUtil.MoneyTextLength];
        var n = MyUtil.getMoneyFormatL5(money, amount);
        return Pro.GetRichTextWithUnit(amount[..n], UnitColor, destination);
    }
}
