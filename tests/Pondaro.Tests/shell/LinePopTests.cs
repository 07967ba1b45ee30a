namespace Pondaro.Tests;

/// <summary>The add-friend popup: its add button says that a desktop has no friend app; its close sounds in the close
/// itself and starts closing for its listeners only once it has faded out.</summary>
public class LinePopTests
{
    [Fact]
    public void The_add_button_says_that_this_computer_has_no_friend_app_and_a_new_show_hides_it_again()
    {
        using var w = new ShellWorld();
        var pop = LinePop.Build(w.Canvas, ShellWorld.UiArt, ShellWorld.ShellArt, ShellNames.Friend);
        w.Open(pop);
        Assert.False(pop.Note!.ActiveSelf);

        w.Clicks.__onClick(pop.AddButton!);
        Assert.True(pop.Note.ActiveSelf);
        Assert.Equal("这台电脑上没有可以加好友的应用。", pop.Note.GetComponent<Pondaro.Engine.Label>()!.Text);

        pop.CloseWindow();
        w.Host.RunSeconds(0.6);
        w.Open(pop);
        Assert.False(pop.Note.ActiveSelf);
        // Registered once: the buttons outlive the hidden popup.
        Assert.True(w.Clicks.clickEvents.ContainsKey(pop.AddButton!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_sounds_at_once_and_raises_start_close_half_a_second_later_not_at_the_tap(bool byButton)
    {
        using var w = new ShellWorld();
        var pop = LinePop.Build(w.Canvas, ShellWorld.UiArt, ShellWorld.ShellArt, ShellNames.Friend);
        w.Open(pop);
        var started = new List<bool>();
        pop.StartClose += () => started.Add(pop.Pop!.ActiveSelf);

        if (byButton)
            w.Clicks.__onClick(pop.CloseButton!);
        else
            pop.CloseWindow();
        w.Host.Frame();
        Assert.Equal(1, w.Plays("NGSE"));
        Assert.Empty(started);
        w.Host.RunSeconds(0.45);
        Assert.Empty(started);
        w.Host.RunSeconds(0.1);
        // Raised just before the popup is hidden.
        Assert.Equal([true], started);
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.Equal(1, w.Plays("NGSE"));
    }
}
