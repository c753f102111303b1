/*
 * Covers the first steps of the clothes salon: choosing a kind, then a style, then single
 * garments, and going back through them. Picking a style dresses the girl at once and places the
 * decorations and markers for that style, and the next button then leads to its garments. The
 * tests compare the panel's step and rows with the garment table, and the girl's renderers with
 * the expected sprites. Going back changes the panel, while what she wears stays on.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Clothes;

namespace MakeoverAtelier.Tests.Salons.Clothes;

public sealed class ClothesGarmentTests
{
    /// <summary>
    /// Read through the singleton on each use, so a fixture callback can edit the rows and the test
    /// can then derive its expectations from them.
    /// </summary>
    private static List<ClothesExcel> Garments => GameDate.Instance.clothesExcelArray.clothesArray;

    /// <summary>
    /// The counts fit six two-piece rows at two per style: 6 rows give 3 styles, 5 give 2 with one
    /// row left over, and 3 give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(3, 1)]
    public void Two_piece_styles_come_in_pairs_of_rows_and_an_odd_last_row_is_not_offered(int rowsDropped, int styles)
    {
        using var f = ClothesSalonFixture.FromChooser(() =>
        {
            for (int i = 0; i < rowsDropped; i++)
            {
                // Removes from the end, so the earlier pairs stay aligned and only the last style
                // loses a row.
                Garments.RemoveAt(Garments.FindLastIndex(r => r.id == ClothesBuildPanel.TwoPieceKind));
            }
        });
        f.Tap(f.Panel.clothesTypeButton[1]);

        Assert.Equal(ClothesBuildPanel.StyleStep, f.Panel.panelId);
        var cells = f.FirstRow;
        Assert.Equal(styles, cells.Count);
        var twoPieces = Garments.Where(r => r.id == ClothesBuildPanel.TwoPieceKind).ToList();
        // A style cell takes its picture from the second row of its pair: style 0 from row 1,
        // style 1 from row 3.
        Assert.Equal(Enumerable.Range(0, styles).Select(k => ClothesPaths.TwoPieceStyleCell + twoPieces[2 * k + 1].clothType), cells.Select(ClothesSalonFixture.Picture));
        Assert.Contains(MessageNames.TwoPieceDecorationRequest, f.Heard);
        // Choosing the kind makes the panel work on the two-piece decorations and markers.
        Assert.Equal(f.Girl.clotherDownDecorates, f.Panel.decorateSpriteRenderList);
        Assert.Equal(f.Girl.clotherDownRounds, f.Panel.clothesRounds);
        Assert.False(f.Panel.firstPanel.activeSelf);
        Assert.False(f.Panel.nextButton.gameObject.activeSelf);
        Assert.Empty(f.Host.Errors);
    }

    /// <summary>
    /// The columns are kind, style, the first garment, the bottom and the bottom's sorting order. A
    /// dress has no bottom, so its 20 is not checked.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "全身裙/蓬蓬裙1", null, 20)]
    [InlineData(2, 1, "上衣/荷叶边背心1", "下衣/短裤1", 19)]
    [InlineData(2, 0, "上衣/泡泡袖上衣1", "下衣/百褶裙1", 21)]
    public void A_style_puts_its_first_garment_on_at_once_and_choosing_it_again_puts_the_first_back(int kind, int style, string first, string? bottom, int bottomOrder)
    {
        using var f = ClothesSalonFixture.FromHairNext();
        const string Worn = "服装馆资源/衣服/衣服/";
        f.ChooseStyle(kind, style);

        var g = f.Girl;
        var worn = kind == 1 ? g.skirt : g.clothesUp;
        Assert.Equal(Worn + first, worn.sprite?.name);
        Assert.True(worn.gameObject.activeSelf);
        // Dress and bottom exclude each other: exactly one of them is active, depending on the
        // kind.
        Assert.Equal(kind == 2, g.clotherDown.gameObject.activeSelf);
        Assert.Equal(kind == 1, g.skirt.gameObject.activeSelf);
        if (bottom != null)
        {
            Assert.Equal(Worn + bottom, g.clotherDown.sprite?.name);
            Assert.Equal(bottomOrder, g.clotherDown.sortingOrder);
        }
        Assert.False(g.clothesAnim.gameObject.activeSelf);
        Assert.True(f.Panel.nextButton.gameObject.activeSelf);
        var places = f.Game.Sys.GetDecoratePos(kind, style);
        var decorations = kind == 1 ? g.skirtDecorates : g.clotherDownDecorates;
        var rounds = kind == 1 ? g.skirtRounds : g.clotherDownRounds;
        // Decorations and their markers share the positions given for this kind and style, so a
        // marker lies on the place it stands for.
        Assert.Equal(places, decorations.Select(d => d.transform.localPosition));
        Assert.Equal(places, rounds.Select(r => r.transform.localPosition));

        // Another garment of the style, then back to the styles and the same style again.
        f.Tap(f.Panel.nextButton);
        f.Host.StepSeconds(0.4f);
        f.Tap(f.FirstRow[2]);
        // Makes sure another garment is really on; otherwise the last check would pass without the
        // style having put the first one back.
        Assert.NotEqual(Worn + first, worn.sprite?.name);
        f.Tap(f.Panel.lastButton);
        f.Tap(f.FirstRow[style]);
        Assert.Equal(Worn + first, worn.sprite?.name);
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void Back_at_11_shows_the_kind_chooser_over_the_rows_and_back_at_12_rebuilds_the_styles_and_asks_for_the_decorations_again()
    {
        using var f = ClothesSalonFixture.FromChooser();
        var p = f.Panel;
        f.ChooseStyle(1, 1);
        f.Tap(p.lastButton);

        Assert.Equal(ClothesBuildPanel.KindStep, p.panelId);
        Assert.True(p.firstPanel.activeSelf);
        // The rows stay active and filled beneath the kind chooser, which is why the tap below has
        // to be caught by what is drawn on top.
        Assert.True(p.clothesPanel.activeSelf);
        Assert.Equal(4, f.FirstRow.Count);
        Assert.True(p.lastButton.gameObject.activeSelf);
        Assert.False(p.nextButton.gameObject.activeSelf);
        // The kind chooser is drawn over the rows: a tap on a style cell lands on the chooser.
        f.Host.TapOn(f.FirstRow[0]);
        Assert.Equal(ClothesBuildPanel.KindStep, p.panelId);

        f.Tap(p.clothesTypeButton[1]);
        f.Tap(f.FirstRow[2]);
        f.Tap(p.nextButton);
        f.Host.StepSeconds(0.4f);
        Assert.Equal(ClothesBuildPanel.GarmentStep, p.panelId);
        Assert.Equal(4, f.SecondRow.Count);
        Assert.True(p.longGrids[1].activeSelf);
        // Drops the messages from the way in, so the check below sees only what the step back
        // sends.
        f.Heard.Clear();

        f.Tap(p.lastButton);

        Assert.Equal(ClothesBuildPanel.StyleStep, p.panelId);
        // Both sides are sorted, so this checks which styles are offered but not their order.
        Assert.Equal(new[] { "服装馆资源/UI/上下衣种类/背心短裤套装", "服装馆资源/UI/上下衣种类/泡泡袖套装", "服装馆资源/UI/上下衣种类/卫衣长裤套装" }.OrderBy(s => s),
            f.FirstRow.Select(ClothesSalonFixture.Picture).OrderBy(s => s));
        Assert.Empty(f.SecondRow);
        Assert.False(p.longGrids[1].activeSelf);
        // Keeps only the messages about decoration parts and expects the request first, then its
        // answer, once each.
        Assert.Equal(new[] { MessageNames.TwoPieceDecorationRequest, MessageNames.TwoPieceDecorationParts }, f.Heard.Where(m => m.Contains("装饰组件")));
        Assert.False(p.nextButton.gameObject.activeSelf);
        // What the girl wears stays on her.
        Assert.Equal("服装馆资源/衣服/衣服/上衣/卫衣1", f.Girl.clothesUp.sprite?.name);
    }

    [Fact]
    public void Two_piece_garments_fill_both_rows_and_the_bottom_takes_its_rows_order_while_the_rows_stay_swapped()
    {
        using var f = ClothesSalonFixture.FromChooser();
        f.ToGarments(2, 2);

        // Tops fill the first row and bottoms the second. Neither has a no-choice cell, so index 3
        // is the fourth garment.
        Assert.Equal(new[] { "卫衣1", "卫衣2", "卫衣3", "卫衣4" }.Select(n => ClothesPaths.TopCell + n), f.FirstRow.Select(ClothesSalonFixture.Picture));
        Assert.Equal(new[] { "阔腿裤1", "阔腿裤2", "阔腿裤3", "阔腿裤4" }.Select(n => ClothesPaths.BottomCell + n), f.SecondRow.Select(ClothesSalonFixture.Picture));
        f.Tap(f.SecondRow[3]);
        Assert.Equal(ClothesPaths.BottomWorn + "阔腿裤4", f.Girl.clotherDown.sprite?.name);
        Assert.Equal(19, f.Girl.clotherDown.sortingOrder);
        Assert.Equal((3, PoolKeys.ThirdRowCell), (f.Game.Bus.MCint, f.Game.Bus.MCstring));
        Assert.True(f.SecondRow[3].transform.Find(ChildNames.CellChoose)!.gameObject.activeSelf);
        // Tapped after a bottom was chosen, to show that the first row still changes the top.
        f.Tap(f.FirstRow[1]);
        Assert.Equal(ClothesPaths.TopWorn + "卫衣2", f.Girl.clothesUp.sprite?.name);
        Assert.Contains(MessageNames.GarmentStep, f.Heard);
        Assert.Equal(new Vector3(0f, 1f, 0f), f.Girl.transform.position);
        Assert.Equal(new Vector3(0.7f), f.Girl.transform.localScale);
    }

    [Fact]
    public void Back_at_the_kind_chooser_goes_to_the_hair_salon_with_every_marker_hidden()
    {
        using var f = ClothesSalonFixture.FromChooser();
        f.ToDecorations(1, 0);
        f.ChooseSlot(1);
        Assert.True(f.Girl.skirtRounds[1].activeSelf);
        f.Tap(f.Panel.lastButton);
        f.Tap(f.Panel.lastButton);
        f.Tap(f.Panel.lastButton);
        Assert.Equal(ClothesBuildPanel.KindStep, f.Panel.panelId);
        // Turns a marker on again at the kind chooser, so the final check tests the hiding done on
        // leaving and not that of the earlier steps back.
        f.Girl.skirtRounds[2].SetActive(true);

        f.Tap(f.Panel.lastButton);

        // The panel is a destroyed object, not a null reference, so it is compared with the
        // engine's ==.
        Assert.True(f.Panel == null);
        Assert.All(f.Girl.skirtRounds.Concat(f.Girl.clotherDownRounds), r => Assert.False(r.activeSelf));
        Assert.NotNull(f.Host.Find("Canvas/uiFatherTwo/hairBuildPanel(Clone)"));
        Assert.Empty(f.Host.Errors);
    }
}
