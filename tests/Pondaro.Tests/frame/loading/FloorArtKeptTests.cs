namespace Pondaro.Tests;

/// <summary>What the floor keeps of its interface once it is open: the pages its frames draw (not named here), and the
/// pictures of the souvenirs its racks can show; under its cover, before it has drawn, the whole interface.</summary>
public class FloorArtKeptTests
{
    private static readonly string[] Interface =
    [
        UiNames.Atlas, nameof(SpriteSourcesManager.RankMarkSa), "NumImageSA", nameof(SpriteSourcesManager.ManageTabSa),
        nameof(SpriteSourcesManager.MiyageSa),
    ];

    [Fact]
    public void The_open_floor_keeps_of_its_interface_only_the_pictures_of_the_souvenirs_developed_for_its_racks()
    {
        using var rig = new FloorRig();
        // Developed (1) or a favourite (2) with pictures of their own (the fixture's souvenir n shows creature n % 20,
        // none for 20 and 40); 8 shows a creature; 18 is not developed.
        rig.State.SetBonusItemStat(20, 1);
        rig.State.SetBonusItemStat(40, 2);
        rig.State.SetBonusItemStat(8, 1);

        var open = SceneArt.Keep(Stage1Scene.Name);
        var souvenirs = Assert.Single(open, r => r.Atlas == nameof(SpriteSourcesManager.MiyageSa));
        Assert.Equal(["開運おさかなオブジェ_S", "ダンゴウオまんじゅう_桜"], souvenirs.Names!);
        Assert.DoesNotContain(open, r => Interface.Contains(r.Atlas) && r.Names is null);
        // Its own art stays whole.
        Assert.Contains(open, r => r.Atlas == nameof(SpriteSourcesManager.TankSa) && r.Names is null);

        var loading = SceneArt.Keep(Stage1Scene.Name, open: false);
        Assert.All(Interface, atlas => Assert.Contains(loading, r => r.Atlas == atlas && r.Names is null));
    }
}
