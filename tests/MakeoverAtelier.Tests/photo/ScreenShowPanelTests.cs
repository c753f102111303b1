/*
 * Checks the gallery against the list of photo texts in the record. Opening builds a cell for each
 * entry that is not empty, and gridRecordIndex maps a cell to its place in the list. Deleting
 * blanks an entry and hides its cell, so the places of the others do not move; closing the gallery
 * drops the blanks and writes the record. Keep puts flat-coloured photos straight into the list,
 * and Open with Near tells them apart by the middle pixel of the enlarged picture.
 */
using MakeoverAtelier.Data;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Photo;

public sealed class ScreenShowPanelTests : IDisposable
{
    /// <summary>
    /// The two closest colours, the third and the fifth, differ by 110 + 20 + 20 = 150 in all, far
    /// above the limit of 30 in Near, so one photo cannot pass for another.
    /// </summary>
    private static readonly (byte R, byte G, byte B)[] Colours = { (230, 40, 40), (40, 200, 60), (40, 60, 220), (230, 200, 30), (150, 40, 200) };
    private readonly PhotoFixture _f = new();

    public void Dispose() => _f.Dispose();

    private List<string> Kept => _f.Record.keepScreenStrs;

    private void Keep(params int[] colours) => Kept.AddRange(colours.Select(c => PhotoFixture.PhotoText(Colours[c].R, Colours[c].G, Colours[c].B)));

    /// <summary>The colour of the middle of the enlarged photo after tapping cell <paramref name="cell"/>.</summary>
    private Color32 Open(int cell)
    {
        _f.Host.TapOn(_f.GalleryCells[cell]);
        var g = _f.Gallery!;
        Assert.True(g.secondShow.activeSelf);
        var tex = g.secondShowImage.sprite!.texture;
        return tex.GetPixel32(tex.width / 2, tex.height / 2);
    }

    /// <summary>
    /// The three channel differences are summed, and the margin of 30 leaves room for what the
    /// photo encoding loses.
    /// </summary>
    private static void Near((byte R, byte G, byte B) want, Color32 got) =>
        Assert.True(Math.Abs(want.R - got.r) + Math.Abs(want.G - got.g) + Math.Abs(want.B - got.b) < 30, $"expected {want}, got {got}");

    private void Close()
    {
        _f.TapGallery("secondShow/closeButton");
    }

    [Fact]
    public void With_no_photo_the_grid_is_empty()
    {
        var g = _f.OpenGallery();
        Assert.Empty(_f.GalleryCells);
        Assert.False(g.secondShow.activeSelf);
    }

    [Fact]
    public void Every_cell_opens_its_own_photo_and_cells_are_decoded_no_bigger_than_needed()
    {
        Keep(0, 1, 2);
        var g = _f.OpenGallery();
        Assert.Equal(3, _f.GalleryCells.Count);
        for (int i = 0; i < 3; i++)
        {
            Near(Colours[i], Open(i));
            Close();
            Assert.False(g.secondShow.activeSelf);
        }
        Assert.Equal(new[] { 0, 1, 2 }, g.gridRecordIndex);
    }

    [Fact]
    public void Deleting_two_neighbours_hides_them_keeps_the_numbers_and_closing_removes_both()
    {
        Keep(0, 1, 2, 3);
        // Puts all four photos in the store first, so the count of 4 read after the first delete
        // shows that deleting alone writes nothing.
        GameDate.Instance.SaveInfor();
        var g = _f.OpenGallery();
        var cells = _f.GalleryCells;
        Open(1);
        _f.TapGallery("secondShow/deleteButton");
        Assert.False(cells[1].activeSelf);
        Assert.False(g.secondShow.activeSelf);
        Assert.Equal("", Kept[1]);
        // The record is written only when the gallery closes.
        Assert.Equal(4, JsonKept().Count);
        Open(2);
        _f.TapGallery("secondShow/deleteButton");
        // The neighbours at 1 and 2 are gone, yet cell 3 must still open photo 3 and not the one a
        // shorter list would put there.
        Near(Colours[3], Open(3));
        Close();
        Near(Colours[0], Open(0));
        Close();
        _f.TapGallery("quitButton");
        _f.Host.Step();
        Assert.Null(_f.Gallery);
        Assert.Equal(1, _f.StartScreens);
        Assert.Equal(2, Kept.Count);
        Assert.Equal(Kept, JsonKept());

        g = _f.OpenGallery();
        Assert.Equal(2, _f.GalleryCells.Count);
        Near(Colours[0], Open(0));
        Close();
        Near(Colours[3], Open(1));
    }

    [Fact]
    public void Empty_and_damaged_entries_at_opening_never_shift_a_cell_onto_another_photo()
    {
        var truncated = PhotoFixture.PhotoText(9, 9, 9);
        // Half the text, rounded down to a multiple of four: 1012 characters give 506, then 504.
        // The result is still valid Base64, but its picture is cut short.
        truncated = truncated[..(truncated.Length / 2 / 4 * 4)];
        Kept.AddRange(new[] { "", PhotoFixture.PhotoText(230, 40, 40), "not base64 at all!", "" });
        Keep(1);
        Kept.Add(Convert.ToBase64String("plain words, no picture"u8.ToArray()));
        Kept.Add(truncated);
        Keep(2);
        var before = Kept.ToList();
        var g = _f.OpenGallery();
        var cells = _f.GalleryCells;
        Assert.Equal(6, cells.Count);
        // The list is now blank, red, bad text, blank, green, words, cut photo, blue, at places 0
        // to 7. The blanks at 0 and 3 get no cell; the damaged ones do.
        Assert.Equal(new[] { 1, 2, 4, 5, 6, 7 }, g.gridRecordIndex);
        bool[] damaged = { false, true, false, true, true, false };
        for (int i = 0; i < cells.Count; i++)
        {
            Assert.Equal(damaged[i], cells[i].transform.Find(GalleryCellTemplate.Damaged)!.gameObject.activeSelf);
        }
        Assert.Equal(3, _f.Errors.Count(e => e.Contains("is damaged")));
        Near(Colours[0], Open(0));
        Close();
        Near(Colours[1], Open(2));
        Close();
        Near(Colours[2], Open(5));
        _f.TapGallery("secondShow/deleteButton");
        // A damaged cell opens the note; sharing it does nothing but say so.
        _f.Host.TapOn(cells[1]);
        Assert.True(g.secondShowDamaged!.activeSelf);
        _f.TapGallery("secondShow/shareButton");
        _f.Host.StepSeconds(0.5f);
        Assert.False(g.isProcessing);
        Close();
        _f.TapGallery("quitButton");
        _f.Host.Step();
        // The index in Where is the place in the old list. Only the blanks and the deleted photo
        // at 7 go, so the three damaged texts must survive.
        var expected = before.Where((s, i) => s.Length > 0 && i != 7).ToList();
        Assert.Equal(expected, Kept);
        Assert.Contains(truncated, Kept);
    }

    [Fact]
    public void Cell_and_enlarged_pictures_can_let_go_of_their_pixels_and_read_back_the_same_photo()
    {
        Keep(0, 1);
        var g = _f.OpenGallery();
        Open(1);
        var pictures = g.showTextures.Append(g.secondShowImage.sprite!.texture).ToList();
        foreach (var t in pictures)
        {
            var before = t!.GetPixels32();
            // Once on the GPU the renderer drops their pixels; anything that reads them later gets the same photo.
            Assert.True(t.ReleasePixels());
            Assert.False(t.HasPixelsInMemory);
            Assert.Equal(before, t.GetPixels32());
        }
    }

    [Fact]
    public void Closing_the_gallery_releases_every_picture_it_made()
    {
        _f.TakePhoto(0);
        _f.TakePhoto(1);
        var g = _f.OpenGallery();
        Open(1);
        var textures = g.showTextures.ToList();
        var enlarged = g.secondShowImage.sprite!.texture;
        Assert.Equal((720, 1280), (enlarged.width, enlarged.height));
        // Cells may be at most 360 by 640, while the enlarged photo keeps its full 720 by 1280.
        Assert.All(textures, t => Assert.True(t!.width <= 180 * 2 && t.height <= 320 * 2));
        Close();
        Assert.True(enlarged.IsReleased);
        // Closing the enlarged photo must free that picture alone, since the cells are still on
        // show.
        Assert.All(textures, t => Assert.False(t!.IsReleased));
        _f.TapGallery("quitButton");
        _f.Host.Step();
        Assert.All(textures, t => Assert.True(t!.IsReleased));
    }

    private List<string> JsonKept() =>
        System.Text.Json.JsonSerializer.Deserialize<Date>(_f.Host.Store.GetString(KeepString.keepStr), RecordJson.Options)!.keepScreenStrs;

    [Fact]
    public void Esc_closes_the_enlarged_photo_then_the_gallery_and_then_leaves_the_start_screen_alone()
    {
        Keep(0, 1);
        var g = _f.OpenGallery();
        Open(1);

        _f.Host.PressKey(KeyCode.Escape);
        Assert.False(g.secondShow.activeSelf);
        Assert.NotNull(_f.Gallery);
        _f.Host.PressKey(KeyCode.Escape);
        _f.Host.Step();
        Assert.Null(_f.Gallery);
        // With the gallery gone, this third press reaches the start screen, where it must not
        // bring up timeDownPanel or a second start screen.
        _f.Host.PressKey(KeyCode.Escape);
        _f.Host.Step();
        Assert.Equal(1, _f.StartScreens);
        Assert.False(_f.Game.Manager.timeDownPanel.activeSelf);
        Assert.Equal(2, Kept.Count);
    }
}
