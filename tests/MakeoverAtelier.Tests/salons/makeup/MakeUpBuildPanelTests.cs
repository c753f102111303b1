/*
 * Plays a visit to the makeup panel: the row of kinds, the row of shades, painting a layer, and
 * leaving by the step buttons or the pause menu. Each test builds a fixture that runs the game up
 * to this salon, then taps and reads the outcome from the panel, the girl's layers, the recorded
 * event numbers or the host. A kind has to be tapped before a shade, because the kind fills the
 * second row and selects the layer that the shade acts on. Changes to the data table go in through
 * beforeOpen, ahead of the game's start.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.MakeUp;

namespace MakeoverAtelier.Tests.Salons.MakeUp;

/// <summary>The makeup salon's rows, shades and exits, played with the pointer from the salon chooser.</summary>
public sealed class MakeUpBuildPanelTests
{
    /// <summary>
    /// One number serves three uses: the type column of the table, the index of the kind cell and
    /// the index into the girl's makeUps.
    /// </summary>
    private const int Blush = 3;

    /// <summary>Keeps only the first four blush shades in the table.</summary>
    private static void FourBlushShades()
    {
        var rows = GameDate.Instance.makeUpExcelArray.array;
        // ToList takes a snapshot; without it the loop below would remove rows from the list that
        // the lazy query is still reading, which throws.
        var blush = rows.Where(r => r.type == Blush).ToList();
        foreach (var extra in blush.Skip(4))
        {
            rows.Remove(extra);
        }
    }

    [Fact]
    public void Opening_builds_six_kind_cells_with_the_icon_of_each_kinds_first_shade_and_reports_3001()
    {
        using var f = new MakeUpSalonFixture();
        var cells = f.Cells(f.Panel.littleGridFather);
        Assert.Equal(MakeUpBuildPanel.KindCount, cells.Count);
        Assert.Equal(6, f.Panel.makeUpSpriteRenders.Count);
        Assert.Same(f.Girl.makeUps[4], f.Panel.makeUpSpriteRenders[4]);
        // Table order matters here: the first row of type 4 supplies the icon of kind cell 4.
        var firstOfKind = GameDate.Instance.makeUpExcelArray.array.First(r => r.type == 4);
        Assert.Equal("妆容馆资源/UI/" + firstOfKind.name, cells[4].transform.Find("show")!.gameObject.GetComponent<Image>()!.sprite!.texture.name);
        Assert.False(f.Panel.longGrids[1].activeSelf);
        Assert.False(f.Panel.brush.gameObject.activeSelf);
        Assert.Contains(3001, f.Events);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_kind_with_four_rows_gives_five_shade_cells_and_cell_c_paints_row_c_minus_1(int cell)
    {
        using var f = new MakeUpSalonFixture(beforeOpen: FourBlushShades);
        f.ChooseKind(Blush);
        var cells = f.Cells(f.Panel.littleGridFatherTwo);
        // Cell 0 is the no-makeup cell, so four rows give five cells, and cell 3 paints element 2
        // of the kind's rows.
        Assert.Equal(5, cells.Count);
        Assert.Equal("通用/不选择", cells[0].transform.Find("show")!.gameObject.GetComponent<Image>()!.sprite!.texture.name);
        Assert.True(f.Panel.longGrids[1].activeSelf);

        f.ChooseShade(cell);
        var row = GameDate.Instance.makeUpExcelArray.array.Where(r => r.type == Blush).ElementAt(cell - 1);
        Assert.Equal("妆容馆资源/面部装饰/" + row.name + "/" + row.material, f.Panel.chooseTexture!.name);
        Assert.True(f.Panel.brush.gameObject.activeSelf);
        Assert.Equal(Color.white, f.Girl.makeUps[Blush].color);
        // The filter drops the 3001 sent on opening. For cell 2 the list must be 30013, then
        // 30022, in that order and with nothing else.
        Assert.Equal(new[] { 30010 + Blush, 30020 + cell }, f.Events.Where(e => e >= 30010).ToArray());

        // Paint the left cheek: the layer shows the shade's own pixels under the tip, the starting picture elsewhere.
        var cheek = f.PixelWorld(78, 108);
        f.StrokeTipTo(cheek);
        var shade = f.Panel.chooseTexture!;
        var shown = f.Girl.makeUps[Blush].sprite!.texture;
        Assert.Same(f.Panel.changeTexture, shown);
        Assert.Equal(shade.GetPixel32(78, 108), shown.GetPixel32(78, 108));
        var start = f.Panel.makeUpTexture!;
        if (cell > 1)
        {
            // Cell 1 paints the kind's first shade, which is also its starting picture.
            Assert.NotEqual(start.GetPixel32(78, 108), shown.GetPixel32(78, 108));
        }
        // Column 222 mirrors column 78 about the centre, 150 ± 72, so this is the other cheek,
        // which the stroke never reached.
        Assert.Equal(start.GetPixel32(222, 108), shown.GetPixel32(222, 108));
    }

    [Fact]
    public void The_no_makeup_cell_clears_a_kind_and_a_later_shade_makes_the_layer_opaque_before_painting()
    {
        using var f = new MakeUpSalonFixture(beforeOpen: FourBlushShades);
        var layer = f.Girl.makeUps[Blush];
        f.ChooseKind(Blush);
        f.ChooseShade(2);
        Assert.Equal(1f, layer.color.a);

        f.ChooseShade(0);
        // Blush is cleared through alpha alone; the colour stays white, so a later shade only has
        // to raise alpha to 1.
        Assert.Equal(new Color(1f, 1f, 1f, 0f), layer.color);
        Assert.False(f.Panel.brush.gameObject.activeSelf);

        // The kind again: its starting picture is put on the still transparent layer.
        f.ChooseKind(Blush);
        Assert.Same(f.Panel.changeTexture, layer.sprite!.texture);
        Assert.Equal(0f, layer.color.a);
        int before = f.Panel.DabCount;
        f.ChooseShade(1);
        Assert.Equal(1f, layer.color.a);
        // Choosing a shade makes the layer visible but must not count as a dab.
        Assert.Equal(before, f.Panel.DabCount);
    }

    [Fact]
    public void The_no_makeup_cell_on_the_brows_shows_their_natural_colour_sprite()
    {
        using var f = new MakeUpSalonFixture();
        var brows = f.Girl.makeUps[0];
        f.ChooseKind(0);
        f.ChooseShade(3);
        // Painted first, so the layer carries the panel's own texture and the change of sprite
        // below can only come from cell 0.
        f.StrokeTipTo(f.PixelWorld(100, 185));
        Assert.Same(f.Panel.changeTexture, brows.sprite!.texture);

        f.ChooseShade(0);

        Assert.Equal("妆容馆资源/面部装饰/眉毛/原始色", brows.sprite!.texture.name);
        // Unlike blush, which goes to alpha 0, the brows stay opaque and swap their sprite
        // instead.
        Assert.Equal(1f, brows.color.a);
        Assert.False(f.Panel.brush.gameObject.activeSelf);
    }

    [Fact]
    public void Another_kind_leaves_the_previous_layer_with_its_last_painted_sprite()
    {
        using var f = new MakeUpSalonFixture();
        var lips = f.Girl.makeUps[4];
        f.ChooseKind(4);
        f.ChooseShade(3);
        f.StrokeTipTo(f.PixelWorld(150, 80));
        var painted = lips.sprite!;
        // Both are kept: the sprite reference shows a replaced sprite, the pixels show paint that
        // went into the old texture.
        var pixels = painted.texture.GetPixels32();

        f.ChooseKind(1);
        f.ChooseShade(2);
        // The same spot as on the lips, with another kind's shade, so paint still going to the old
        // texture would land on the stroke kept above.
        f.StrokeTipTo(f.PixelWorld(150, 80));

        Assert.Same(painted, lips.sprite);
        Assert.Equal(pixels, lips.sprite!.texture.GetPixels32());
        Assert.NotSame(painted.texture, f.Panel.changeTexture);
        Assert.Same(f.Panel.changeTexture, f.Girl.makeUps[1].sprite!.texture);
    }

    [Theory]
    [InlineData("lastStepButton", MessageNames.ToFaceSpa, "faceSpaBuildPanel(Clone)")]
    [InlineData("nextStepButton", MessageNames.ToHair, "hairBuildPanel(Clone)")]
    public void Back_goes_to_the_face_spa_and_next_to_the_hair_salon(string button, string target, string opened)
    {
        using var f = new MakeUpSalonFixture();
        var heard = new List<(string, string)>();
        // The handler gets no arguments, so it notes the bus's current type and MCstring while the
        // message is being delivered.
        f.Game.Bus.AddEvent("Probe", () => heard.Add((f.Game.Bus.type, f.Game.Bus.MCstring)));
        int clicks = f.Host.Audio.Calls.Count;

        f.Host.TapOn(f.Host.Find(MakeUpSalonFixture.PanelPath + "/" + button)!);
        // One more frame lets the panel's destruction take effect before Find looks for it.
        f.Host.Step();

        Assert.Contains((MessageNames.SwitchStep, target), heard);
        Assert.Null(f.Host.Find(MakeUpSalonFixture.PanelPath));
        Assert.NotNull(f.Host.Find("Canvas/uiFatherTwo/" + opened));
        Assert.True(f.Host.Audio.Calls.Count > clicks);
    }

    [Fact]
    public void The_pause_menus_home_destroys_the_panel()
    {
        using var f = new MakeUpSalonFixture();
        f.Game.Send(MessageNames.PauseBackToMainMenu);
        f.Host.Step();
        Assert.Null(f.Host.Find(MakeUpSalonFixture.PanelPath));
    }

    [Fact]
    public void A_kind_click_before_the_girls_layers_arrived_does_nothing()
    {
        using var f = new MakeUpSalonFixture(beforeOpen: null, settle: 0.9f);
        // An empty list stands for layers that have not arrived yet. The events are cleared as
        // well, so Assert.Empty below judges the tap alone.
        f.Panel.makeUpSpriteRenders.Clear();
        f.Events.Clear();

        f.ChooseKind(2);

        Assert.Empty(f.Events);
        Assert.False(f.Panel.longGrids[1].activeSelf);
        Assert.Null(f.Panel.spriteRenderer);
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void A_kind_without_rows_keeps_the_template_icon_and_offers_only_the_no_makeup_cell()
    {
        using var f = new MakeUpSalonFixture(beforeOpen: () => GameDate.Instance.makeUpExcelArray.array.RemoveAll(r => r.type == 5));
        var kinds = f.Cells(f.Panel.littleGridFather);
        Assert.Equal(6, kinds.Count);
        // The expected icon is read from a first-row cell fetched through the game's pool, so the
        // test holds no picture name of its own.
        var templateIcon = f.Game.Sys.Get(PoolKeys.FirstRowCell, ResourcePaths.FirstRowCell, null)!.transform.Find("show")!.gameObject.GetComponent<Image>()!.sprite;
        Assert.Equal(templateIcon?.texture.name, kinds[5].transform.Find("show")!.gameObject.GetComponent<Image>()!.sprite?.texture.name);

        f.ChooseKind(5);
        // With no rows to list, cell 0 is left alone, and it must still clear the layer without
        // logging an error.
        Assert.Single(f.Cells(f.Panel.littleGridFatherTwo));
        f.ChooseShade(0);
        Assert.Equal(0f, f.Girl.makeUps[5].color.a);
        Assert.Empty(f.Host.Errors);
    }
}
