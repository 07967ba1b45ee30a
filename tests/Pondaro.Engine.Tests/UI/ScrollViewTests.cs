using System.Numerics;

namespace Pondaro.Engine.Tests;

public class ScrollViewTests
{
    /// <summary>A 300 by 400 vertical list at the centre (y -200..200) over a 1000-tall content hung from its top,
    /// with a row button on the content at the top of the view.</summary>
    private sealed class ListFixture : IDisposable
    {
        public ListFixture(ScrollMovementType movement = ScrollMovementType.Elastic)
        {
            var image = UiFixture.Image("list", Ui.Canvas.Transform, 0, 0, 300, 400);
            image.Color = Color.Clear; // an invisible area still catches the pointer
            image.SceneObject.AddComponent<RectMask>();
            View = image.SceneObject.AddComponent<ScrollView>();
            View.Horizontal = false;
            View.MovementType = movement;
            Content = (RectTransform)SceneObject.Create<RectTransform>("content", image.Transform).Transform;
            Content.AnchorMin = new Vector2(0, 1);
            Content.AnchorMax = Vector2.One;
            Content.Pivot = new Vector2(0.5f, 1);
            Content.SizeDelta = new Vector2(0, 1000);
            Content.AnchoredPosition = Vector2.Zero;
            View.Content = Content;

            var row = UiFixture.Image("row", Content, 0, -50, 280, 80);
            var rowRect = (RectTransform)row.Transform;
            rowRect.AnchorMin = rowRect.AnchorMax = new Vector2(0.5f, 1);
            rowRect.AnchoredPosition = new Vector2(0, -50);
            RowButton = row.SceneObject.AddComponent<Button>();
            RowButton.Clicked += () => Ui.Journal.Add("row:clicked");
            var trigger = row.SceneObject.AddComponent<EventTrigger>();
            trigger.Add(EventTriggerType.PointerDown, _ => Ui.Journal.Add("row:down"));
            trigger.Add(EventTriggerType.PointerUp, _ => Ui.Journal.Add("row:up"));
            Ui.Host.Frame();
        }

        public UiFixture Ui { get; } = new();

        public ScrollView View { get; }

        public RectTransform Content { get; }

        public Button RowButton { get; }

        public float Y => Content.AnchoredPosition.Y;

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void A_press_on_a_row_button_still_drags_its_list_and_the_drag_cancels_the_click()
    {
        using var list = new ListFixture();
        var ui = list.Ui;

        // The row sits at stage y 150 (the view's top is 200).
        ui.Press(0, 150);
        ui.DragTo(0, 150, 0, 250, 20);
        ui.Release(0, 250);

        Assert.Equal(["row:down", "row:up"], ui.Journal);
        Assert.InRange(list.Y, 80f, 101f); // the pointer's 100 units, less the threshold's first pixels
        Assert.False(list.View.IsDragging);
    }

    [Fact]
    public void A_list_shrunk_to_nothing_for_a_while_keeps_its_place()
    {
        // A popup that grows from scale 0 has, for a frame, a view with no inverse.
        using var list = new ListFixture();
        list.View.Transform.LocalScale = Vector3.Zero;
        list.Ui.Host.RunFrames(3);
        list.View.Transform.LocalScale = Vector3.One;
        list.Ui.Host.RunFrames(30);

        Assert.Equal(0f, list.Y);
        Assert.Equal(Vector2.Zero, list.View.Velocity);
    }

    [Fact]
    public void A_tap_on_the_row_clicks_and_does_not_scroll()
    {
        using var list = new ListFixture();
        list.Ui.Tap(0, 150);
        Assert.Equal(["row:down", "row:up", "row:clicked"], list.Ui.Journal);
        Assert.Equal(0f, list.Y);
    }

    [Fact]
    public void A_flick_glides_on_after_release_and_slows_to_a_stop()
    {
        using var list = new ListFixture();
        var ui = list.Ui;
        ui.Press(0, -100);
        ui.DragTo(0, -100, 0, 100, 6); // 200 units in a tenth of a second
        ui.Release(0, 100);
        var released = list.Y;
        var speed = list.View.Velocity.Y;
        Assert.True(speed > 500f, $"speed {speed}");

        ui.Host.Frame();
        var afterOne = list.Y;
        Assert.True(afterOne > released);
        ui.Host.RunSeconds(0.5);
        Assert.True(list.View.Velocity.Y < speed * 0.5f);
        ui.Host.RunSeconds(5);

        Assert.Equal(0f, list.View.Velocity.Y);
        Assert.InRange(list.Y, afterOne, 600.01f); // at most to the end: a glide that reaches it springs back
    }

    public static TheoryData<string, float, float, float> Overshoots => new()
    {
        // Pulled past the top (content down), or past the bottom (content up past 1000 - 400 = 600); a content
        // shorter than the view rests at its top whichever way it is pulled.
        { "past the top", 1000f, -200f, 0f },
        { "past the bottom", 1000f, 900f, 600f },
        { "a short content pulled down", 200f, -200f, 0f },
        { "a short content pulled up", 200f, 300f, 0f },
    };

    [Theory]
    [MemberData(nameof(Overshoots))]
    public void Pulled_past_an_end_it_stretches_less_than_the_pointer_and_springs_back(string name, float height, float pull, float rest)
    {
        _ = name;
        using var list = new ListFixture();
        list.Content.SizeDelta = new Vector2(0, height);
        var ui = list.Ui;
        ui.Press(0, 0);
        ui.DragTo(0, 0, 0, pull, 60);
        Assert.True(MathF.Abs(list.Y - rest) > 1f, "it moved past the end");
        Assert.True(MathF.Abs(list.Y - rest) < MathF.Abs(pull - rest) * 0.8f, $"the pull was damped: {list.Y}");
        ui.Host.RunSeconds(0.2); // holding still keeps it stretched
        Assert.True(MathF.Abs(list.Y - rest) > 1f);

        ui.Release(0, pull);
        ui.Host.RunSeconds(1);

        Assert.Equal(rest, list.Y, 0);
    }

    [Fact]
    public void A_clamped_list_stops_hard_at_its_ends()
    {
        using var list = new ListFixture(ScrollMovementType.Clamped);
        var ui = list.Ui;
        ui.Press(0, 0);
        ui.DragTo(0, 0, 0, -200, 20);
        Assert.Equal(0f, list.Y, 3);
        ui.Release(0, -200);
        ui.Host.RunSeconds(1);
        Assert.Equal(0f, list.Y, 3);
    }

    [Fact]
    public void The_mouse_wheel_scrolls_the_list_under_it()
    {
        using var list = new ListFixture();
        var ui = list.Ui;
        ui.Device.AddScroll(new Vector2(0, -1)); // one step towards the user: further down the list
        ui.Hover(0, 0);
        Assert.Equal(list.View.ScrollSensitivity, list.Y, 3);

        ui.Device.AddScroll(new Vector2(0, -1));
        ui.Hover(400, 0); // beside the list: nothing
        Assert.Equal(list.View.ScrollSensitivity, list.Y, 3);
    }
}
