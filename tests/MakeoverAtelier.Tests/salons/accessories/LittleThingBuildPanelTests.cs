/*
 * Plays the accessories salon through AccessoriesSalonFixture, which starts the game, opens the
 * salon and keeps the bus messages and analytics numbers that the tests read back. A test taps a
 * type cell, which fills the accessory row, then taps a cell of that row, so ChooseType has to
 * come before ChooseAccessory. Expected values come from the decoration table, read only once the
 * fixture has been built. The checks cover the cells offered, the sprites worn and their drawing
 * order, the messages and sounds of a choice, and the ways out of the salon.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Accessories;

namespace MakeoverAtelier.Tests.Salons.Accessories;

/// <summary>The accessories salon played through taps on its real cells and buttons.</summary>
public sealed class LittleThingBuildPanelTests
{
    /// <summary>
    /// Name, icon and material all get the same text, so a picture path built from any of them ends
    /// alike. The folder goes into type, the slot number into id_type.
    /// </summary>
    private static DecorationExcel Row(int type, string folder, string name) => new() { id_type = type, type = folder, name = name, icon = name, material = name };

    /// <summary>Table changes: the shipped table, types missing, rows of a type the salon has no slot for, no rows at all.</summary>
    public static TheoryData<string> Tables => new() { "shipped", "only headwear", "stray type 7", "empty" };

    /// <summary>
    /// Edits the list in place. The fixture calls it before the salon opens, so the panel is built
    /// from the shaped table.
    /// </summary>
    private static void Shape(string table, List<DecorationExcel> rows)
    {
        // "shipped" has no case and leaves the table as loaded.
        switch (table)
        {
            // Types 0, 1, 3 and 4 lose their rows, so the test expects n = 0 and a single cell for
            // them.
            case "only headwear":
                rows.RemoveAll(r => r.id_type != 2);
                break;
            // The stray row goes in at index 0, where code that took types by row position would
            // meet it first. Type 4 is emptied as well, so an unknown type and a missing type are
            // tested together.
            case "stray type 7":
                rows.Insert(0, Row(7, "头饰", "公主皇冠"));
                rows.RemoveAll(r => r.id_type == 4);
                break;
            case "empty":
                rows.Clear();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_type_row_always_holds_five_cells_and_a_type_without_rows_offers_only_the_no_choice_cell(string table)
    {
        // The table is read after the fixture has shaped it, so the expected counts below follow
        // the shaped rows.
        using var f = new AccessoriesSalonFixture(table: rows => Shape(table, rows));
        var rows = GameDate.Instance.decorationExcelArray.array;
        var cells = f.TypeCells;
        Assert.Equal(5, cells.Count);
        for (int t = 0; t < 5; t++)
        {
            // Find returns the first row in table order, or null for a type without rows; its cell
            // is then expected to stay in place with no picture.
            var first = rows.Find(r => r.id_type == t);
            Assert.Equal(first == null ? null : AccessoriesPaths.TypeCell + first.type, AccessoriesSalonFixture.Picture(cells[t]));
        }
        // The accessory row stays hidden until a type is chosen.
        Assert.False(f.Panel.longGrids[1].activeSelf);

        for (int t = 0; t < 5; t++)
        {
            f.ChooseType(t);
            // The cell count is n plus the no-choice cell, while the panel's own list holds just
            // the n rows. With the empty table that is one cell and an empty list.
            int n = rows.Count(r => r.id_type == t);
            Assert.Equal(n + 1, f.AccessoryCells.Count);
            Assert.Equal(n, f.Panel.decorationExcelList.Count);
            Assert.True(f.Panel.longGrids[1].activeInHierarchy);
            // Nothing is worn at this point, so this shows that the no-choice cell can be tapped
            // with an empty slot, even when it is the only cell.
            f.ChooseAccessory(0);
            Assert.Null(f.Worn(t));
        }
        Assert.Empty(f.Host.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_type_with_n_accessories_shows_the_no_choice_cell_then_its_n_accessories_in_table_order(int type)
    {
        using var f = new AccessoriesSalonFixture();
        var rows = GameDate.Instance.decorationExcelArray.array.Where(r => r.id_type == type).ToList();
        // Guards the rest of the test: with no rows, the loop over accessories would check nothing
        // and rows[^1] would throw.
        Assert.NotEmpty(rows);
        f.ChooseType(type);
        var cells = f.AccessoryCells;
        Assert.Equal(rows.Count + 1, cells.Count);
        Assert.All(cells, c => Assert.StartsWith(PoolKeys.ThirdRowCell, c.name));

        var none = cells[0].transform.Find(ChildNames.CellShow)!;
        Assert.Equal(AccessoriesPaths.NoChoice, AccessoriesSalonFixture.Picture(cells[0]));
        Assert.Equal(LittleThingBuildPanel.NoChoiceTint, none.gameObject.GetComponent<Image>()!.color);
        Assert.Equal(new Vector3(0.8f), none.localScale);
        // Cell 0 is the no-choice cell, so cell i shows row i - 1. The scale check makes sure the
        // 0.8 of the no-choice cell does not appear on an accessory cell.
        for (int i = 1; i < cells.Count; i++)
        {
            Assert.Equal(AccessoriesPaths.AccessoryCell + rows[i - 1].type + "/" + rows[i - 1].name, AccessoriesSalonFixture.Picture(cells[i]));
            Assert.Equal(Vector3.One, cells[i].transform.Find(ChildNames.CellShow)!.localScale);
        }

        // Cells run from 0 to n, so index n is the last accessory. The cell picture is built from
        // the row's name, but the worn sprite from its material.
        f.ChooseAccessory(rows.Count);
        Assert.Equal(AccessoriesPaths.Worn + rows[^1].type + "/" + rows[^1].material, f.Worn(type));
        // The worn sprite's name doubles as its resource path, so loading it proves that the
        // picture exists.
        Assert.True(f.Host.Engine.Resources.LoadSprite(f.Worn(type)!) != null);
    }

    [Fact]
    public void Another_accessory_of_a_type_replaces_the_worn_one_the_no_choice_cell_takes_it_off_and_other_types_stay()
    {
        using var f = new AccessoriesSalonFixture();
        var rows = GameDate.Instance.decorationExcelArray.array;
        // Takes the cell number as tapped, so cell 1 is the type's first row; cell 0 has no row
        // and would make ElementAt throw.
        string Worn(int type, int cell)
        {
            var r = rows.Where(x => x.id_type == type).ElementAt(cell - 1);
            return AccessoriesPaths.Worn + r.type + "/" + r.material;
        }

        f.ChooseType(2);
        f.ChooseAccessory(1);
        f.ChooseType(3);
        f.ChooseAccessory(2);
        f.ChooseType(4);
        f.ChooseAccessory(3);
        // Comparing all five slots at once also shows that the untouched slots 0 and 1 stayed
        // empty.
        Assert.Equal(new[] { null, null, Worn(2, 1), Worn(3, 2), Worn(4, 3) }, Enumerable.Range(0, 5).Select(f.Worn));

        f.ChooseType(2);
        // Cell 4 lies beyond the four cells shown at a time, so this choice also goes through the
        // fixture's swipe.
        f.ChooseAccessory(4);
        Assert.Equal(new[] { null, null, Worn(2, 4), Worn(3, 2), Worn(4, 3) }, Enumerable.Range(0, 5).Select(f.Worn));

        f.ChooseType(3);
        f.ChooseAccessory(0);
        Assert.Equal(new[] { null, null, Worn(2, 4), null, Worn(4, 3) }, Enumerable.Range(0, 5).Select(f.Worn));
        // The fixture sets -1 for a visit outside the tutorial, and choosing accessories must not
        // move it.
        Assert.Equal(-1, f.Game.Record.teacherNum);
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void Worn_accessories_line_up_with_the_body_and_draw_over_what_they_sit_on()
    {
        using var f = new AccessoriesSalonFixture();
        // Fills all five slots first, because the checks below read the sprite and texture of each
        // one.
        for (int t = 0; t < 5; t++)
        {
            f.ChooseType(t);
            f.ChooseAccessory(1);
        }
        var g = f.Girl;
        var body = g.bodyAnim.transform.Find("身体组/身体")!.GetComponent<SpriteRenderer>()!;
        foreach (var slot in g.littleThings)
        {
            // Accessory pictures are drawn on the body's canvas, so they sit at the body's origin at its size.
            Assert.NotNull(slot.sprite);
            Assert.Equal((body.sprite!.texture!.width, body.sprite.texture.height), (slot.sprite!.texture!.width, slot.sprite.texture.height));
            Assert.Equal(body.transform.position, slot.transform.position);
            // Sorting orders only compare within one sorting layer, so the layer is settled before
            // the orders are looked at.
            Assert.Equal(body.sortingLayerName, slot.sortingLayerName);
        }
        int hairTop = Math.Max(g.hairObj.sortingOrder, g.hairHighLight.sortingOrder);
        // Takes the highest order over the dress, both two-piece parts and the decorations of both
        // kinds, worn or not, so the result does not depend on the outfit.
        int garmentTop = new[] { g.skirt, g.clothesUp, g.clotherDown }.Concat(g.skirtDecorates).Concat(g.clotherDownDecorates).Max(l => l.sortingOrder);
        int faceTop = g.makeUps.Max(l => l.sortingOrder);
        // Earrings and headwear over the hair; glasses over the eyes and makeup; necklace and bag over every garment.
        Assert.True(g.littleThings[0].sortingOrder > hairTop);
        Assert.True(g.littleThings[2].sortingOrder > hairTop);
        Assert.True(g.littleThings[3].sortingOrder > Math.Max(faceTop, g.eyeAnim.GetComponent<SpriteRenderer>()!.sortingOrder));
        Assert.True(g.littleThings[1].sortingOrder > garmentTop);
        Assert.True(g.littleThings[4].sortingOrder > garmentTop);
    }

    [Fact]
    public void Every_choice_reports_its_number_highlights_its_cell_and_plays_the_click_sound()
    {
        using var f = new AccessoriesSalonFixture();
        // The fixture clears its list just before the salon is chosen, so 6001 is the only number
        // reported by opening it.
        Assert.Equal(new[] { 6001 }, f.Events);
        Assert.Contains(f.Heard, h => h.Type == MessageNames.AccessoriesPanelOpened);
        Assert.Contains(f.Heard, h => h.Type == MessageNames.AccessoriesParts);
        Assert.Equal(5, f.Panel.littleSpriteRenders.Count);
        // The panel works on the girl's own renderers in slot order, so a type number is also the
        // index of its slot.
        Assert.Equal(f.Girl.littleThings, f.Panel.littleSpriteRenders);

        int sounds = f.ClickSounds;
        f.Heard.Clear();
        f.ChooseType(3);
        f.ChooseAccessory(2);
        f.ChooseAccessory(0);
        f.ChooseType(1);
        // A type tap reports 60010 plus the type and an accessory tap 60020 plus the cell: type 3
        // gives 60013, cell 2 gives 60022, cell 0 gives 60020 and type 1 gives 60011.
        Assert.Equal(new[] { 6001, 60013, 60022, 60020, 60011 }, f.Events);
        // The text names the row that was tapped and the number is the cell's index within it.
        Assert.Equal(new[] { (PoolKeys.FirstRowCell, 3), (PoolKeys.ThirdRowCell, 2), (PoolKeys.ThirdRowCell, 0), (PoolKeys.FirstRowCell, 1) },
            f.Heard.Where(h => h.Type == MessageNames.CellClicked).Select(h => (h.Text, h.Number)));
        // Four choices make four sounds; the swipes that ChooseAccessory does before its taps must
        // add none.
        Assert.Equal(sounds + 4, f.ClickSounds);
        Assert.Equal(1, f.Panel.littleTypeId);

        // The frame shows on the chosen type cell only; the accessory row was rebuilt, so none of its cells is framed.
        var frames = f.TypeCells.Select(c => c.transform.Find(ChildNames.CellChoose)!.gameObject.activeSelf);
        Assert.Equal(new[] { false, true, false, false, false }, frames);
        Assert.All(f.AccessoryCells, c => Assert.False(c.transform.Find(ChildNames.CellChoose)!.gameObject.activeSelf));
    }

    [Theory]
    [InlineData("lastStepButton", MessageNames.ToClothes, "Canvas/uiFatherTwo/clothesBuildPanel(Clone)")]
    [InlineData("nextStepButton", MessageNames.ToPhoto, "Canvas/uiFatherCavans/screenshotPanel(Clone)")]
    public void Back_leads_to_the_clothes_salon_and_next_to_the_photo_studio_after_the_panel_sent_its_switch(string button, string target, string opened)
    {
        using var f = new AccessoriesSalonFixture();
        Assert.True(f.Panel.lastButton.gameObject.activeInHierarchy);
        Assert.True(f.Panel.nextButton.gameObject.activeInHierarchy);
        f.ChooseType(0);
        f.ChooseAccessory(1);
        int sounds = f.ClickSounds;
        f.Heard.Clear();
        var panel = f.Panel;
        f.Host.TapOn(f.Host.Find(AccessoriesSalonFixture.PanelPath + "/" + button)!);
        f.Host.Step();
        // Heard was cleared before the tap, so this demands exactly one switch message, with the
        // right target.
        Assert.Equal(new[] { target }, f.Heard.Where(h => h.Type == MessageNames.SwitchStep).Select(h => h.Text));
        // The variable still holds a reference. The engine's == treats a destroyed object as null,
        // which Assert.Null would not do.
        Assert.True(panel == null);
        Assert.NotNull(f.Host.Find(opened));
        Assert.Null(f.Host.Find(AccessoriesSalonFixture.PanelPath));
        Assert.Equal(sounds + 1, f.ClickSounds);
        // What the girl wears stays on her after the salon is gone.
        Assert.NotNull(f.Worn(0));
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void The_pause_menus_home_closes_the_salon()
    {
        using var f = new AccessoriesSalonFixture();
        var panel = f.Panel;
        f.Host.TapOn(f.Game.Manager.timeDownPanel);
        f.Host.StepSeconds(0.5f);
        // The home message is sent straight over the bus while the pause menu is open, and the
        // salon is checked one step later.
        f.Game.Send(MessageNames.PauseBackToMainMenu);
        f.Host.Step();
        Assert.True(panel == null);
        Assert.Empty(f.Host.Errors);
    }
}
