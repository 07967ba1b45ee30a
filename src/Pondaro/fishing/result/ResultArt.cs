namespace Pondaro;

/// <summary>The sprite names of the fishing result: its wave decoration, panel and title ribbon, the catch list's
/// cell, and the friend icon. They live in the fishing gear's atlas; the game names them and the art library draws them.</summary>
public static class ResultArt
{
    /// <summary>Rolling waves over a deep sea across the display's foot; they rise behind the panel, their crests
    /// <see cref="NamiCrestTop"/> below the picture's top edge, so that they show beneath the panel.</summary>
    public const string Nami = "釣り結果_波";

    public const float NamiWidth = 680f, NamiHeight = 800f, NamiCrestTop = 300f;

    /// <summary>The panel that grows in: a cream board with a sea-blue band for the row of creatures.</summary>
    public const string Panel = "釣り結果_パネル";

    public const float PanelWidth = 580f, PanelHeight = 520f;

    /// <summary>The band across the panel the creatures scroll along, its middle this far below the panel's.</summary>
    public const float PanelBandY = 30f, PanelBandHeight = 190f;

    /// <summary>The title ribbon that drops in at the top; the words are a text over it.</summary>
    public const string Title = "釣り結果_リボン";

    public const float TitleWidth = 460f, TitleHeight = 84f;

    /// <summary>A catch list cell, with a well for the creature's picture.</summary>
    public const string Cell = "釣り結果_セル";

    public const float CellWidth = 270f, CellHeight = 236f;

    /// <summary>Two friends' heads, for the add-friend button; the share button takes the interface's share icon.</summary>
    public const string FriendIcon = "釣り結果_友達";

    public const float IconSize = 44f;
}
