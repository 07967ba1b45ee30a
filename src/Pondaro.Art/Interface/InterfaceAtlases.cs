using Pondaro.Engine;

namespace Pondaro.Art;

/// <summary>The atlases of visitors, the interface, icons and marks, by the names the sprite registry and the
/// resource look-ups use.</summary>
public static class InterfaceAtlases
{
    /// <summary>Visitors, "hito-1-a" .. "hito-58-g".</summary>
    public const string HitoSa = "HitoSa";
    /// <summary>The four tab pictures of the management window.</summary>
    public const string ManageTabSa = "ManageTabSa";
    /// <summary>Rank marks, filter marks, training and new-creature marks, class-list badges.</summary>
    public const string RankMarkSa = "RankMarkSa";
    /// <summary>Souvenirs with pictures of their own.</summary>
    public const string MiyageSa = "MiyageSa";
    /// <summary>Fishing-stage pictures.</summary>
    public const string FStageSa = "FStageSa";
    /// <summary>The digits of the fishing level-up.</summary>
    public const string LevelSa = "LevelSa";
    /// <summary>The count digits of the tank rows, loaded by resource name.</summary>
    public const string NumImageSA = "NumImageSA";
    /// <summary>Icons, buttons, popups, badges, arrows, the guide hand, the loading cover, the bars and effect cells.</summary>
    public const string UiSa = UiNames.Atlas;
    /// <summary>The settings' and small popups' pictures and the share cards' backgrounds and stamps.</summary>
    public const string ShellSa = ShellNames.Atlas;
    /// <summary>The login calendar and the achievements' own pictures.</summary>
    public const string CollectionSa = CollectionNames.Atlas;
    /// <summary>The new-kind reveal's and the encyclopedia's pictures and share cards.</summary>
    public const string EncyclopediaSa = EncyclopediaNames.Atlas;
    /// <summary>The souvenir tab's cells, the souvenir popups' lights and boxes, the racks and the souvenir card.</summary>
    public const string OmiyageSa = OmiyageNames.Atlas;
    /// <summary>The gacha's machines, capsules and prize pictures.</summary>
    public const string GachaSa = GachaNames.Atlas;
    /// <summary>The reward offers' coin box, doubled-income badge and money gift.</summary>
    public const string OfferSa = OfferNames.Atlas;

    /// <summary>A fresh set of these atlases (nothing is drawn until asked for): visitors on pages of their own, the
    /// login calendar and the achievements on theirs (only the aquarium shows them), the rest of the interface sharing
    /// one set of pages; a texture per sprite when <paramref name="sharedPages"/> is false.</summary>
    public static ArtAtlas[] Create(bool sharedPages = true)
    {
        var visitors = ArtLibrary.Pages(HitoSa, sharedPages);
        var ui = ArtLibrary.Pages("interface", sharedPages);
        return
        [
            new(HitoSa, visitors, new VisitorFamily()),
            new(ManageTabSa, ui, ManageTabFamily.Create()),
            new(RankMarkSa, ui, RankMarkFamily.Create()),
            new(MiyageSa, ui, MiyageFamily.Create()),
            new(FStageSa, ui, StageArtFamily.Create()),
            new(LevelSa, ui, DigitFamily.Level()),
            new(NumImageSA, ui, DigitFamily.Count()),
            new(UiSa, ui, UiFamily.Create()),
            // Pages of their own, made when a popup first shows one: none is on the floor's screen.
            new(ShellSa, ArtLibrary.Pages(ShellSa, sharedPages), ShellArt.Create()),
            new(CollectionSa, ArtLibrary.Pages(CollectionSa, sharedPages), CollectionArt.Create()),
            new(EncyclopediaSa, ArtLibrary.Pages(EncyclopediaSa, sharedPages), EncyclopediaArt.Create()),
            new(OmiyageSa, ArtLibrary.Pages(OmiyageSa, sharedPages), OmiyageArt.Create()),
            new(GachaSa, ArtLibrary.Pages(GachaSa, sharedPages), GachaArt.Create()),
            new(OfferSa, ArtLibrary.Pages(OfferSa, sharedPages), OfferArt.Create()),
        ];
    }
}
