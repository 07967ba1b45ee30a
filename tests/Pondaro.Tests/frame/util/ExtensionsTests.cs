/*
 * Checks small helpers: list resizing, log formatting, label templates and the deep search by
 * name. Only the search needs a HeadlessHost, because it works on scene objects.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ExtensionsTests
{
    [Theory]
    [InlineData(5, new[] { 1, 2, 3, 0, 0 })]
    [InlineData(1, new[] { 1 })]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(0, new int[0])]
    public void Resize_cuts_or_pads_a_list(int size, int[] expected)
    {
        var list = new List<int> { 1, 2, 3 };
        list.Resize(size, 0);
        Assert.Equal(expected, list);
    }

    /// <summary>
    /// An int array is not an object array, so it arrives as one value among the others and is
    /// printed in braces.
    /// </summary>
    [Theory]
    [InlineData("1 , a", 1, "a")]
    [InlineData("1 , { 2 , 3 }", 1, new[] { 2, 3 })]
    [InlineData("x", "x")]
    public void Trace_lines_join_values_and_brace_arrays(string expected, params object[] values) =>
        Assert.Equal(expected, LogWrapper.Format(values));

    private sealed class Label : ITextTarget
    {
        public string Text { get; set; } = "";
    }

    [Fact]
    public void Text_templates_replace_keys_and_a_one_character_template_takes_the_label_text()
    {
        var label = new Label { Text = "Lv.{n} {name}" };
        // The template "x" is one character long, so the label's current text becomes the
        // template.
        var t = new TextReplace(label, "x");
        t.replace([new("{n}", "3"), new("{name}", "イルカ")]);
        Assert.Equal("Lv.3 イルカ", label.Text);
        // Replacement starts again from the stored template, not from the text now shown. That is
        // why the {name} key, which is not given this time, reappears.
        t.replace([new("{n}", "4")]);
        Assert.Equal("Lv.4 {name}", label.Text);
    }

    [Fact]
    public void FindDeep_finds_named_objects_below_including_inactive_ones_only_when_asked()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        var a = new SceneObject("hit", root.Transform);
        var hidden = new SceneObject("hit", new SceneObject("box", root.Transform).Transform);
        // Only the object itself is switched off; its parent "box" stays active.
        hidden.SetActive(false);
        var found = new List<SceneObject>();
        root.Transform.FindDeep("hit", found, includeInactive: false);
        Assert.Equal([a], found);
        found.Clear();
        root.Transform.FindDeep("hit", found, includeInactive: true);
        Assert.Equal([a, hidden], found);
    }
}
