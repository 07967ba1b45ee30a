/*
 * Clones a scene object with a text component and checks that text and font size are carried over,
 * and that a new text on the copy leaves the template's unchanged.
 */
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class TextCloneTests
{
    [Fact]
    public void A_copied_world_text_changes_without_touching_its_template()
    {
        using var host = new HeadlessHost();
        var template = new SceneObject("label");
        var text = template.AddComponent<TextRenderer>();
        text.Text = "Lv.1";
        text.FontSize = 20;
        var copy = SceneObject.Clone(template).GetComponent<TextRenderer>()!;
        Assert.Equal("Lv.1", copy.Text);
        Assert.Equal(20, copy.FontSize);
        copy.Text = "Lv.2";
        Assert.Equal("Lv.1", text.Text);
    }
}
