using Pondaro.Engine;

namespace Pondaro;

/// <summary>Fills a label from a template by replacing keys with values.</summary>
public sealed class TextReplace
{
    public ITextTarget field;
    public string baseText = "";

    /// <summary>The template is <paramref name="baseText"/>, or the label's current text when that has at most one
    /// character.</summary>
    public TextReplace(ITextTarget field, string baseText)
    {
        this.field = field;
        this.baseText = baseText.Length <= 1 ? field.Text : baseText;
    }

    /// <summary>Fills the template: each key in turn, in the map's order, gives way to its value.</summary>
    public void replace(IEnumerable<KeyValuePair<string, string>> map)
    {
        var text = baseText;
        foreach (var (key, value) in map)
            text = text.Replace(key, value, StringComparison.Ordinal);
        field.Text = text;
    }
}
