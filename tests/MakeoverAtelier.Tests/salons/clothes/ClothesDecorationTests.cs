/*
 * Covers the decoration and shoe steps of the clothes salon, and the ways back from them. A test
 * goes to the decoration step with ToDecorations, picks a place on the girl with ChooseSlot, which
 * fills the second row, and then taps an option there. Kind 1 uses the girl's skirt decorations
 * and markers, kind 2 those of the two-piece. Tests that need other data change the game's tables
 * in the callback given to the fixture.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Clothes;

namespace MakeoverAtelier.Tests.Salons.Clothes;

public sealed class ClothesDecorationTests
{
    /// <summary>
    /// Goes through the singleton on each use, so edits and expectations work on the table the game
    /// holds at that moment.
    /// </summary>
    private static List<ClothesDecorateExcel> Rows => GameDate.Instance.clothesDecorateExcelArray.array;

    [Fact]
    public void Option_0_takes_the_decoration_off_with_no_effect_and_the_marker_stays_shown()
    {
        using var f = ClothesSalonFixture.FromChooser();
        f.ToDecorations(1, 0);
        f.ChooseSlot(1);
        f.Tap(f.SecondRow[2]);
        var belt = f.Girl.skirtDecorates[1];
        Assert.Equal("服装馆资源/衣服/装饰/腰带/珍珠腰带", belt.sprite?.name);
        Assert.Single(f.ShownEffects());
        // Waits past the effect's 0.8 s. Otherwise the effect of option 2 could still be showing
        // and hide whether option 0 starts one.
        f.Host.StepSeconds(0.9f);
        Assert.Empty(f.ShownEffects());

        f.Tap(f.SecondRow[0]);

        Assert.Null(belt.sprite);
        Assert.Empty(f.ShownEffects());
        Assert.True(f.Girl.skirtRounds[1].activeSelf);
        Assert.False(f.Girl.skirtRounds[0].activeSelf || f.Girl.skirtRounds[2].activeSelf);
        // The bus keeps the payload of its last message: the option's index and the key of the
        // tapped row.
        Assert.Equal((0, PoolKeys.ThirdRowCell), (f.Game.Bus.MCint, f.Game.Bus.MCstring));
    }

    /// <summary>
    /// The columns are kind, place, and the x, y and scale expected for the girl once that place is
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0f, -0.56f, 1.8f)]
    [InlineData(2, 1, 0f, 4f, 1.2f)]
    [InlineData(2, 0, 0f, 1.8f, 1.4f)]
    [InlineData(1, 0, 0f, -1.2f, 1.6f)]
    [InlineData(1, 2, 0f, 1.8f, 1.6f)]
    public void A_decoration_place_frames_the_girl_from_the_pose_table(int kind, int slot, float x, float y, float scale)
    {
        using var f = ClothesSalonFixture.FromChooser();
        f.ToDecorations(kind, 0);
        // This is the shared view before a place is chosen. None of the data rows equals it, so
        // the second check proves that choosing the place moved her; kind 2, place 1 keeps the
        // scale 1.2 but goes from y 1 to y 4.
        Assert.Equal(new Vector3(0f, 1f, 0f), f.Girl.transform.position);
        Assert.Equal(new Vector3(1.2f), f.Girl.transform.localScale);
        Assert.True(f.Girl.mask.activeSelf);

        f.ChooseSlot(slot);

        Assert.Equal(new Vector3(x, y, 0f), f.Girl.transform.position);
        Assert.Equal(new Vector3(scale), f.Girl.transform.localScale);
        // The three places of kind 1 come out as 0 to 2 and those of kind 2 as 3 to 5. For kind 2,
        // place 1 the sum is 1 + 6 - 3 = 4.
        Assert.Equal(slot + 3 * kind - 3, f.Game.Bus.MCint2);
        var rounds = kind == 1 ? f.Girl.skirtRounds : f.Girl.clotherDownRounds;
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == slot), rounds.Select(r => r.activeSelf));
    }

    [Fact]
    public void Three_quick_decorations_play_three_effects_each_back_in_the_pool_0_8_s_after_it_started()
    {
        using var f = ClothesSalonFixture.FromChooser();
        f.ToDecorations(2, 1);
        f.ChooseSlot(2);
        var started = new List<float>();
        var effects = new List<GameObject>();
        for (int i = 1; i <= 3; i++)
        {
            f.Host.TapOn(f.SecondRow[i]);
            started.Add(f.Host.Engine.Clock.time);
            // Looks for exactly one effect not seen before, so a tap that restarted an effect
            // already playing would fail here.
            effects.Add(f.ShownEffects().Single(e => !effects.Contains(e)));
            // With 0.2 s between taps the third effect starts about 0.4 s after the first, so all
            // three overlap within their 0.8 s.
            f.Host.StepSeconds(0.2f);
        }
        Assert.Equal(3, effects.Distinct().Count());
        Assert.All(effects, e => Assert.Equal(f.Girl.clotherDownDecorates[2].transform.position, e.transform.position));

        // Checks each effect just before and just after its 0.8 s, counted from its own start. The
        // later ones started at least 0.2 s apart, so 2 - i are still showing: two after the first
        // ends, then one, then none.
        for (int i = 0; i < 3; i++)
        {
            f.Host.StepUntil(() => f.Host.Engine.Clock.time >= started[i] + 0.75f);
            Assert.True(effects[i].activeSelf);
            f.Host.StepUntil(() => f.Host.Engine.Clock.time >= started[i] + 0.82f);
            Assert.False(effects[i].activeSelf);
            Assert.Equal(2 - i, f.ShownEffects().Count);
        }
        // All three objects are back in the pool, so none was destroyed or shared.
        Assert.Equal(3, f.Game.Sys.recyclePool[PoolKeys.OutfitEffect].Count);
        Assert.Equal("服装馆资源/衣服/装饰/领结/珍珠领结", f.Girl.clotherDownDecorates[2].sprite?.name);
    }

    /// <summary>
    /// The row holds the smaller of the option count and 4, plus the no-choice cell: 4 gives 5, 6
    /// gives 5 and 2 gives 3.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(6, 5)]
    [InlineData(2, 3)]
    public void The_decoration_step_offers_three_places_and_the_no_choice_cell_with_at_most_four_options(int options, int cells)
    {
        using var f = ClothesSalonFixture.FromChooser(() =>
        {
            var row = Rows[0];
            // Keeps up to four existing names and makes up names for the rest. ToList reads the
            // old list to its end before index2 is replaced.
            row.index2 = Enumerable.Range(1, options).Select(i => i <= 4 ? row.index2[i - 1] : "额外" + i).ToList();
        });
        f.ToDecorations(1, 3);

        Assert.Equal(3, f.FirstRow.Count);
        Assert.Equal(new[] { "胸针/玫瑰胸针", "腰带/丝带腰带", "裙花/玫瑰花簇" }.Select(n => ClothesPaths.DecorationCell + n), f.FirstRow.Select(ClothesSalonFixture.Picture));
        Assert.True(f.Panel.showBg.activeSelf);
        Assert.False(f.Panel.longGrids[1].activeSelf);

        f.ChooseSlot(1);

        var row = f.SecondRow;
        Assert.Equal(cells, row.Count);
        Assert.Equal(ClothesPaths.NoChoiceCell, ClothesSalonFixture.Picture(row[0]));
        var none = row[0].transform.Find(ChildNames.CellShow)!;
        Assert.Equal((ClothesBuildPanel.NoChoiceColor, new Vector3(0.8f)), (none.gameObject.GetComponent<Image>()!.color, none.localScale));
        // Names past the fourth are expected to be left out: with six options, Take(4) drops the
        // two made-up ones. Row 0 of the table holds the options of place 1 here.
        Assert.Equal(Rows[0].index2.Take(cells - 1).Select(n => ClothesPaths.DecorationCell + "腰带/" + n), row.Skip(1).Select(ClothesSalonFixture.Picture));
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void The_shoe_step_hides_every_marker_and_shows_each_type_by_its_own_position_and_then_its_shoes()
    {
        using var f = ClothesSalonFixture.FromChooser();
        f.ToDecorations(2, 0);
        f.ChooseSlot(0);
        Assert.True(f.Girl.clotherDownRounds[0].activeSelf);
        // Kind 2 shows only two-piece markers, so a dress marker is switched on by hand to prove
        // that the shoe step clears both sets.
        f.Girl.skirtRounds[1].SetActive(true);

        f.Tap(f.Panel.nextButton);
        f.Host.StepSeconds(0.4f);

        Assert.Equal(ClothesBuildPanel.ShoesStep, f.Panel.panelId);
        Assert.All(f.Girl.skirtRounds.Concat(f.Girl.clotherDownRounds), r => Assert.False(r.activeSelf));
        Assert.False(f.Girl.mask.activeSelf);
        Assert.False(f.Panel.showBg.activeSelf);
        Assert.Same(f.Girl.shoes, f.Panel.shoesSpriteRender);
        Assert.Equal((new Vector3(0f, 6f, 0f), Vector3.One), (f.Girl.transform.position, f.Girl.transform.localScale));
        // Type cell k shows shoe k + 1 of its own type, so the third cell shows the third boot.
        Assert.Equal(new[] { "公主鞋/公主鞋1", "运动鞋/运动鞋2", "靴子/靴子3", "凉鞋/凉鞋4" }.Select(n => ClothesPaths.ShoeCell + n), f.FirstRow.Select(ClothesSalonFixture.Picture));

        f.Tap(f.FirstRow[2]);
        f.Host.StepSeconds(0.4f);
        Assert.Equal(4, f.SecondRow.Count);
        Assert.True(f.Panel.longGrids[1].activeSelf);
        // Shoes have no no-choice cell, so index 1 is the second boot.
        f.Tap(f.SecondRow[1]);
        Assert.Equal(ClothesPaths.ShoesWorn + "靴子/靴子2", f.Girl.shoes.sprite?.name);

        f.Tap(f.Panel.nextButton);
        Assert.True(f.Panel == null);
        Assert.Contains(MessageNames.ToAccessories, f.Game.Bus.MCstring);
        Assert.NotNull(f.Host.Find("Canvas/uiFatherTwo/littleThingBuildPanel(Clone)"));
        Assert.Equal(ClothesPaths.ShoesWorn + "靴子/靴子2", f.Girl.shoes.sprite?.name);
    }

    [Fact]
    public void A_shoe_row_shorter_than_its_place_shows_its_first_name_on_its_type_cell_and_writes_one_error_line()
    {
        // Leaves the fourth type two names, while its cell at index 3 would need a fourth one.
        using var f = ClothesSalonFixture.FromChooser(() => GameDate.Instance.shoesExcelArray.array[3].shoesName.RemoveRange(2, 2));
        f.ToDecorations(1, 0);
        f.Tap(f.Panel.nextButton);

        Assert.Equal(ClothesPaths.ShoeCell + "凉鞋/凉鞋1", ClothesSalonFixture.Picture(f.FirstRow[3]));
        // The short row is reported as one log line naming the type, and the host's own error list
        // stays empty.
        Assert.Single(f.Host.Logs.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("凉鞋"));
        Assert.Empty(f.Host.Errors);
    }

    [Fact]
    public void Back_from_the_shoes_rebuilds_the_places_with_none_chosen_and_back_again_leaves_the_decoration_view()
    {
        using var f = ClothesSalonFixture.FromChooser();
        f.ToDecorations(1, 1);
        f.ChooseSlot(0);
        f.Tap(f.SecondRow[3]);
        f.Tap(f.Panel.nextButton);
        f.Host.StepSeconds(0.4f);

        f.Tap(f.Panel.lastButton);
        Assert.Equal(ClothesBuildPanel.DecorationStep, f.Panel.panelId);
        Assert.Equal(3, f.FirstRow.Count);
        Assert.False(f.Panel.longGrids[1].activeSelf);
        Assert.All(f.Girl.skirtRounds, r => Assert.False(r.activeSelf));
        Assert.True(f.Girl.mask.activeSelf);

        f.Tap(f.Panel.lastButton);
        Assert.Equal(ClothesBuildPanel.GarmentStep, f.Panel.panelId);
        Assert.False(f.Girl.mask.activeSelf);
        // Both names are lowered first, so a difference in letter case alone does not fail the
        // check.
        Assert.Equal(SortingLayers.Default.ToLowerInvariant(), f.Girl.skirt.sortingLayerName.ToLowerInvariant());
        // Leaving the decoration view removes the mask and markers but not the chosen decoration.
        Assert.Equal("服装馆资源/衣服/装饰/胸针/星星胸针", f.Girl.skirtDecorates[0].sprite?.name);
    }

    [Fact]
    public void A_two_piece_chosen_after_a_decorated_dress_does_not_show_the_dress_decorations()
    {
        using var f = ClothesSalonFixture.FromChooser();
        f.ToDecorations(1, 0);
        f.ChooseSlot(1);
        f.Tap(f.SecondRow[1]);
        // Three steps back: to the garments, to the styles, and to the kind chooser, where the
        // other kind can be picked.
        f.Tap(f.Panel.lastButton);
        f.Tap(f.Panel.lastButton);
        f.Tap(f.Panel.lastButton);
        f.Host.StepSeconds(0.4f);

        f.ChooseStyle(2, 0);

        // The dress decoration keeps its sprite and is only hidden, so the test asks
        // activeInHierarchy, which also counts inactive parents.
        Assert.NotNull(f.Girl.skirtDecorates[1].sprite);
        Assert.False(f.Girl.skirtDecorates[1].gameObject.activeInHierarchy);
        Assert.True(f.Girl.clotherDownDecorates[0].gameObject.activeInHierarchy);
    }
}
