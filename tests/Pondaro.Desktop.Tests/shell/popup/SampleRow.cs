/*
 * Builds one row of a popup's list and fills it from an index. Build creates the picture, icon,
 * texts and button, and stores the two text labels in the component. OnUpdateData then writes into
 * those labels, so a row must come from Build, or have both labels set, before its first update
 * with an index in range.
 */
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>A row of the list behind the popups: a tank's number, its income and a level-up button.</summary>
internal sealed class SampleRow : Component, INode
{
    public Label? Title;
    public Label? Income;

    public void OnUpdateData(int index, int Range)
    {
        // Indices count from 1. With a Range of 5, indices 0 and 6 hide the row and leave its old
        // texts untouched.
        SceneObject.SetActive(index >= 1 && index <= Range);
        if (index < 1 || index > Range)
            return;
        Title!.Text = "水族箱 " + index.ToString(CultureInfo.InvariantCulture);
        // Index 3 reads 3.75; the invariant culture keeps the decimal point the same on every
        // machine.
        Income!.Text = (index * 1.25).ToString("0.00", CultureInfo.InvariantCulture) + "<color=#F42867>A</color>/秒";
    }

    /// <summary>The row template under a list's content.</summary>
    public static SceneObject Build(Transform content, SpriteAtlas ui)
    {
        var row = UiBuild.Picture("Row", content, ui.GetSprite(UiNames.ListCell), Vector2.Zero, new Vector2(580, 118));
        var cell = row.SceneObject.AddComponent<SampleRow>();
        UiBuild.Picture("Icon", row.Transform, ui.GetSprite(UiNames.MoneyIcon), new Vector2(-238, 0), new Vector2(56, 56));
        cell.Title = UiBuild.Text("Name", row.Transform, "", new Vector2(-80, 18), new Vector2(240, 40), 28, UiBuild.Ink, TextAlignment.Left);
        cell.Income = UiBuild.Text("Income", row.Transform, "", new Vector2(-80, -20), new Vector2(240, 36), 24, UiBuild.Ink, TextAlignment.Left);
        PopupLayout.Button(row.Transform, "LevelUp", ui, "小", "橙", new Vector2(190, 0), "升级");
        return row.SceneObject;
    }
}
