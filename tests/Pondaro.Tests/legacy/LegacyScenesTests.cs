/*
 * Checks the smaller scene scripts one by one: the stage select, the menu, the tap panel, the
 * result screen, the opening and the scene changes of StageController. Each test starts a headless
 * host, builds only the objects its script touches, calls the script's methods directly or taps
 * through the pointer device, and reads the state they leave. Where singletons are involved they
 * are reset before the script runs and again at the end, since their state is shared between
 * tests. Flags and stored marks have to be set before _start is called, because that is where they
 * take effect.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class LegacyScenesTests
{
    /// <summary>
    /// Each row holds the stored marks and then the indexes of the buttons that must be usable. A
    /// mark "stage3Clear" opens button 3 and "Ending" opens button 9, while 0 and 8 are open in
    /// each row.
    /// </summary>
    public static TheoryData<string[], int[]> Unlocks => new()
    {
        // nothing stored: only the opening's button and the eighth
        { [], [0, 8] },
        { ["stage3Clear"], [0, 3, 8] },
        { ["stage1Clear", "stage7Clear", "Ending"], [0, 1, 7, 8, 9] },
        // the eighth stage's mark unlocks no button of its own
        { ["stage8Clear"], [0, 8] },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void The_stage_select_greys_out_the_stages_not_cleared(string[] stored, int[] open)
    {
        using var host = new HeadlessHost();
        SingletonResets.ResetAll();
        // The marks go into the store before _start, which sets up the buttons from them.
        foreach (var key in stored)
            host.World.Prefs.SetInt(key, 1);
        var select = new SceneObject("stageselect").AddComponent<stageselect>();
        var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>().Transform;
        select.StageBtn = new SceneObject[10];
        for (var k = 0; k < 10; k++)
        {
            var image = UiBuild.Picture("Stage" + k, canvas, null, new Vector2(0f, 60f * k), new Vector2(200f, 50f));
            // Each button needs both an Image and a Button, as the script changes the picture's
            // alpha as well as whether it can be pressed.
            image.SceneObject.AddComponent<Button>();
            select.StageBtn[k] = image.SceneObject;
        }

        select._start();
        for (var k = 0; k < 10; k++)
        {
            var usable = open.Contains(k);
            Assert.Equal(usable, select.StageBtn[k].GetComponent<Button>()!.Interactable);
            // A closed stage keeps an alpha of 100 out of 255, about 0.3922, compared here to four
            // decimals.
            Assert.Equal(usable ? 1f : 100f / 255f, select.StageBtn[k].GetComponent<Image>()!.Color.A, 4);
        }

        SingletonResets.ResetAll();
    }

    [Theory]
    // whether the contents window was open when the menu showed, then whether it is open after the close
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Closing_the_menu_brings_back_what_showing_it_hid(bool contentsOpen, bool contentsAfter)
    {
        using var host = new HeadlessHost();
        var menu = new SceneObject("Menu").AddComponent<Menu>();
        menu.MenuWindow = new SceneObject("MenuWindow");
        menu.MenuWindow.SetActive(false);
        menu.ItemBox = new SceneObject("ItemBox");
        menu.RoomNameBg = new SceneObject("RoomNameBg");
        menu.UI_top_frame = new SceneObject("UI_top_frame");
        menu.ContentsWindow = new SceneObject("ContentsWindow");
        menu.ContentsWindow.SetActive(contentsOpen);

        menu.MenuShow();
        Assert.True(menu.MenuWindow.ActiveSelf);
        Assert.False(menu.ItemBox.ActiveSelf || menu.RoomNameBg.ActiveSelf || menu.UI_top_frame.ActiveSelf || menu.ContentsWindow.ActiveSelf);
        // activeFlg remembers whether the contents window was open, because MenuShow hides it
        // either way and MenuClose could not tell otherwise.
        Assert.Equal(contentsOpen, menu.activeFlg);

        menu.MenuClose();
        Assert.False(menu.MenuWindow.ActiveSelf);
        Assert.True(menu.ItemBox.ActiveSelf && menu.RoomNameBg.ActiveSelf && menu.UI_top_frame.ActiveSelf);
        Assert.Equal(contentsAfter, menu.ContentsWindow.ActiveSelf);
        // The flag is cleared by the close, so a later show starts from a clean state.
        Assert.False(menu.activeFlg);
    }

    [Theory]
    // the panel's starting step, then the sprite each of four taps leaves ("" for none)
    [InlineData(0, "a,b,,a")]
    [InlineData(1, "a,b,,a")]
    [InlineData(2, "b,,a,b")]
    [InlineData(3, ",a,b,")]
    public void Taps_on_the_panel_cycle_its_two_sprites_and_none(int set, string shown)
    {
        using var host = new HeadlessHost();
        var camera = SceneCamera.Add();
        var obj = new SceneObject("Pannel");
        var renderer = obj.AddComponent<SpriteRenderer>();
        // The panel stands at the origin and its collider is 400 wide and high, so a tap on the
        // middle of the screen lands on it.
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(400f, 400f);
        var pannel = obj.AddComponent<Pannel>();
        pannel.panel = [new Sprite("a", new Texture(2, 2)), new Sprite("b", new Texture(2, 2))];
        // The expected sprites follow from the step a tap finds: 1 puts up "a", 2 puts up "b", 3
        // takes the sprite away, and then it is 1 again. Starting at 2 thus gives "b", none, "a",
        // "b", and a start at 0 behaves like 1.
        pannel.set = set;
        host.Frame();

        var pointer = host.World.GetSystem<PointerDevice>();
        var at = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var seen = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            // Press and release get a frame each, so that each round counts as a new tap.
            pointer.SetPointer(at, true);
            host.Frame();
            pointer.SetPointer(at, false);
            host.Frame();
            // A renderer without a sprite is noted as an empty entry, which shows as nothing
            // between two commas.
            seen.Add(renderer.Sprite?.Name ?? "");
        }

        Assert.Equal(shown, string.Join(",", seen));
        Assert.NotNull(camera);
    }

    [Theory]
    // the ads flag, then whether the review prompt shows at the start and after the credits close
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    public void The_result_shows_its_review_prompt_only_with_ads_allowed(bool adsOn, bool atStart, bool afterCredits)
    {
        using var host = new HeadlessHost();
        SingletonResets.ResetAll();
        // Set before _start, which decides from this flag whether the prompt shows.
        Singleton<AdManager>.Instance.__checkOKFlg = adsOn;
        var screen = new SceneObject("result").AddComponent<result>();
        screen.ResultContainer = new SceneObject("ResultContainer");
        screen.CreditContainer = new SceneObject("CreditContainer");
        screen.CreditContainer.SetActive(false);
        screen._start();
        // The container is new and was not hidden by the test, so in the case without ads it is
        // _start that has to turn it off.
        Assert.Equal(atStart, screen.ResultContainer.ActiveSelf);

        screen.creditOpen();
        Assert.True(screen.CreditContainer.ActiveSelf);
        // Opening the credits hides the prompt whatever the flag says; closing them brings it back
        // only if ads are allowed.
        Assert.False(screen.ResultContainer.ActiveSelf);
        screen.creditClose();
        Assert.False(screen.CreditContainer.ActiveSelf);
        Assert.Equal(afterCredits, screen.ResultContainer.ActiveSelf);
        SingletonResets.ResetAll();
    }

    [Fact]
    public void The_openings_end_stores_its_mark_and_its_picture_fades_once_row_four_was_read()
    {
        using var host = new HeadlessHost();
        SingletonResets.ResetAll();
        var opening = new SceneObject("Opening").AddComponent<Opening>();
        opening.Image = new SceneObject("Image");
        opening.Image.AddComponent<SpriteRenderer>();
        opening.Image.AddComponent<EventTrigger>();
        opening.empty = new SceneObject("empty");
        host.Frame();
        Assert.False(opening.empty.ActiveSelf);

        opening.ContentsWindowClose();
        // Closing the contents window before row 4 was read must not start the fade, so no
        // ImageFadein is added.
        Assert.Null(opening.Image.GetComponent<ImageFadein>());
        opening.readPos(3);
        Assert.False(opening.haikeiFlg);
        // Row 3 changes nothing, but after row 4 the next close adds the fade, switches off the
        // picture's trigger and leaves haikeiFlg false.
        opening.readPos(4);
        opening.ContentsWindowClose();
        Assert.False(opening.haikeiFlg);
        Assert.NotNull(opening.Image.GetComponent<ImageFadein>());
        Assert.False(opening.Image.GetComponent<EventTrigger>()!.Enabled);

        opening.OpeningEndEvent();
        // The end of the opening stores 1 under OpeningKey and adds the fade-out to the same
        // picture.
        Assert.Equal(1, host.World.Prefs.GetInt(Opening.OpeningKey, 0));
        Assert.NotNull(opening.Image.GetComponent<ImageFadeout>());
        SingletonResets.ResetAll();
    }

    [Fact]
    public void A_change_to_a_template_scene_is_refused_by_the_scene_flow()
    {
        using var host = new HeadlessHost();
        SingletonResets.ResetAll();
        var root = new SceneObject("StageController").AddComponent<StageController>();
        // The host has no scene registered under either name, so both requests end as a log line,
        // and isSceneChanging must not be left on.
        root.onSceneChangeEnding();
        root.ShowStageSelect(new SceneObject("button"));
        Assert.True(host.LogSink.Contains("Scene change refused: no scene named \"Ending\" is registered."));
        Assert.True(host.LogSink.Contains("Scene change refused: no scene named \"StageSelect\" is registered."));
        Assert.False(Singleton<SceneController>.Instance.isSceneChanging);
        SingletonResets.ResetAll();
    }
}
