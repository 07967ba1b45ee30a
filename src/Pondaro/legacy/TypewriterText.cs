using System.Text;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Types a line of rich text into its label a character at a time; markup tags come whole, so a line typed
/// half-way already wears its size and colour.</summary>
public sealed class TypewriterText : Component
{
    /// <summary>Characters shown per second.</summary>
    public float charactersPerSecond = 30f;

    /// <summary>Seconds after a line starts before a tap may complete it, so the tap that asked for the line does
    /// not also complete it.</summary>
    public float skipAfter = 0.05f;

    public Label? label;

    private readonly StringBuilder _shown = new();
    private string _line = "";
    private int _visibleTotal;
    private float _elapsed;
    private int _visible = -1;

    /// <summary>A line is being typed.</summary>
    public bool IsTyping { get; private set; }

    /// <summary>The line being typed may be completed now.</summary>
    public bool IsSkippable => IsTyping && _elapsed >= skipAfter;

    /// <summary>The line typed last, with its markup.</summary>
    public string Line => _line;

    protected override void OnWake() => label ??= GetComponent<Label>();

    /// <summary>Starts typing <paramref name="line"/> from its first character.</summary>
    public void Type(string line)
    {
        _line = line;
        _visibleTotal = RichText.StripTags(line).Length;
        _elapsed = 0f;
        _visible = -1;
        IsTyping = _visibleTotal > 0;
        Show(IsTyping ? 0 : _visibleTotal);
    }

    /// <summary>Shows the whole line at once.</summary>
    public void Skip()
    {
        if (!IsTyping)
            return;
        IsTyping = false;
        Show(_visibleTotal);
    }

    protected override void OnUpdate()
    {
        if (!IsTyping)
            return;
        _elapsed += Time.DeltaTime;
        var n = (int)(_elapsed * charactersPerSecond);
        if (n >= _visibleTotal)
        {
            IsTyping = false;
            n = _visibleTotal;
        }

        Show(n);
    }

    private void Show(int visible)
    {
        if (visible == _visible || label is null)
            return;
        _visible = visible;
        label.RichText = true;
        label.Text = Prefix(_line, visible, _shown);
    }

    /// <summary>The line up to its <paramref name="visible"/>-th shown character, every tag before it kept.</summary>
    public static string Prefix(string line, int visible, StringBuilder into)
    {
        into.Clear();
        var count = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '<' && line.IndexOf('>', i) is var close and > 0)
            {
                into.Append(line, i, close - i + 1);
                i = close;
                continue;
            }

            if (count == visible)
                break;
            into.Append(line[i]);
            count++;
        }

        return into.ToString();
    }
}
